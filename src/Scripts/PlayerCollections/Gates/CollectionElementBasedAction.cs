/// <summary>What the player must carry to do something, and uses up by doing it.</summary>
public sealed class CollectionElementBasedAction : Behaviour
{
    [Authored] private List<Requirements> _requirements = [];

    private PlayerCollection? _playerCollection;

    private PlayerCollection? Collection =>
        _playerCollection = _playerCollection.OrNull() ?? PlayerCollection.OfPlayer();

    public bool IsRequirementsMatch() => Collection is not { } collection || _requirements.TrueForAll(needed =>
        collection.IsElementExistsInCollection(needed.Element)
        && collection.GetElementCount(needed.Element) >= needed.Count);

    /// <summary>Takes one of each element, however many were asked for.</summary>
    public void UseAllElements()
    {
        foreach (var needed in _requirements)
            Collection?.RemoveElement(needed.Element);
    }

    public sealed record Requirements(PlayerCollectionElement? Element, int Count = 1, int MaxCount = 1);
}
