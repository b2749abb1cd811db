/// <summary>All the pieces of one set of finds.</summary>
public sealed class CollectionUniqueObjectContainer : DataAsset
{
    [Authored] public CollectionUniqueObject[] UniqueObjects { get; private set; } = [];

    public CollectionUniqueObject? FindUniqueObject(string? objectId) =>
        Array.Find(UniqueObjects, piece => piece.Id == objectId);
}
