/// <summary>What the player must carry to work a door or a lever, and its using up.</summary>
public sealed class CollectionElementBasedAction : Behaviour
{
    [Authored] private List<Requirements> _requirements = [];

    public bool IsRequirementsMatch() =>
        PlayerCollection.OfPlayer() is not { } collection || _requirements.TrueForAll(wanted =>
            collection.IsElementExistsInCollection(wanted.Element)
            && collection.GetElementCount(wanted.Element) >= wanted.Count);

    /// <summary>Takes one copy of each, however many were asked for.</summary>
    public void UseAllElements()
    {
        foreach (var wanted in _requirements)
            PlayerCollection.OfPlayer()?.RemoveElement(wanted.Element);
    }

    /// <summary>One element, and how many copies of it.</summary>
    public sealed record Requirements(PlayerCollectionElement Element, int Count = 1, int MaxCount = 0);
}
