using Engine.Rendering;

/// <summary>One piece of a set of finds.</summary>
public sealed class CollectionUniqueObject : IDBasedAsset
{
    [Authored] private string _id = null!;
    [Authored] private Sprite? _sprite;

    [Authored] public PlayerCollectionElement? RootElement { get; private set; }

    public override string Id => _id;

    /// <summary>The id of the piece's pickup in saves; the collection records the plain one.</summary>
    public string FullId => $"{RootElement?.Id}_{_id}";

    public string DescriptionId => $"{_id}_Descr";

    public Sprite? ObjectSprite => _sprite;
}
