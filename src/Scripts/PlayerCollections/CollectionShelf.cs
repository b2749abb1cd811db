/// <summary>What the player owns of one category, and which of it is still new to them.</summary>
internal sealed class CollectionShelf
{
    public List<CollectionElementData> Records { get; set; } = [];

    public List<PlayerCollectionElement> NonDiscovered { get; } = [];

    public CollectionElementData? Find(string elementId)
    {
        // The first match wins if an id is recorded twice.
        foreach (var record in Records)
        {
            if (record.Id == elementId)
                return record;
        }

        return null;
    }

    public List<string> GetNonDiscoveredIds() => NonDiscovered.ConvertAll(element => element.Id);

    public void Load(
        List<CollectionElementData> records, List<string> nonDiscoveredIds,
        IDBasedAssetContainer<PlayerCollectionElement>? container)
    {
        // The caller's list is kept, not copied, so both sides see later changes.
        Records = records;
        NonDiscovered.Clear();
        // Repeated ids collapse to one, and an id that yields no element is dropped; with no
        // container the list ends up empty.
        NonDiscovered.AddRange(
            nonDiscoveredIds.Distinct().Select(id => container?.GetItemById(id)).OfType<PlayerCollectionElement>());
    }
}
