/// <summary>Everything that the player has gathered: artifacts, resources and the finds of exploring.</summary>
public sealed partial class PlayerCollection : Behaviour, ISaveable, IFetchable
{
    /// <summary>
    /// The containers turn saved ids back into elements; the shelves below hold what the player
    /// has.
    /// </summary>
    [Authored] private PlayerResourcesElementContainer? _resourcesElementsContainer;
    [Authored] private PlayerArtifactElementContainer? _artifactElementsContainer;
    [Authored] private PlayerExplorationElementContainer? _explorationElementsContainer;

    private readonly CollectionShelf _resources = new();
    private readonly CollectionShelf _artifacts = new();
    private readonly CollectionShelf _exploration = new();

    /// <summary>
    /// This is the shelf's own list, not a copy, so a caller that changes it changes the
    /// collection.
    /// </summary>
    public List<CollectionElementData> ResourcesElementsData => _resources.Records;

    public List<CollectionElementData> ArtifactElementsData => _artifacts.Records;

    public List<CollectionElementData> ExplorationElementsData => _exploration.Records;

    /// <summary>The collection of the object tagged as the player, if there is one.</summary>
    public static PlayerCollection? OfPlayer() => Find.WithTag(Tags.Player)?.GetComponentInParent<PlayerCollection>();

    /// <summary>
    /// Gives false, not an error, when there is no player, no collection on it, or no element.
    /// </summary>
    public static bool PlayerOwns(PlayerCollectionElement? element) =>
        OfPlayer()?.IsElementExistsInCollection(element) ?? false;

    /// <summary>
    /// Counts one find and announces it. The first find raises an added event and later ones an
    /// updated event; a find that completes the element raises a completed event on top. With a
    /// refused find nothing changes and nothing is raised.
    /// </summary>
    public void AddElement(PlayerCollectionElement? element, string? uniqueObjectId = null)
    {
        if (element is null || !CanCollectElement(element, uniqueObjectId))
            return;

        if (element.IsContentsDiscovrable && !string.IsNullOrEmpty(uniqueObjectId))
            MarkPieceAsNew(element, uniqueObjectId);

        var shelf = ShelfOf(element);
        var record = shelf.Find(element.Id);
        if (record is null)
            shelf.Records.Add(record = new CollectionElementData(element.Id));

        // Must be read before IncreaseCount, as afterwards a first find can no longer be told from
        // a repeat.
        var isFirst = record.Count == 0;
        record.IncreaseCount(uniqueObjectId);
        // Runs before the announcements, so listeners get a record that is already counted and
        // already handled by its element.
        element.OnCollected(record);
        if (isFirst)
            Announce(new CollectionElementAddedEvent(element.Category), record);
        else
            Announce(new CollectionElementUpdatedEvent(element.Category), record);

        var isCompleted = element.IsCompleted(record);
        if (isCompleted)
            Announce(new CollectionElementCompletedEvent(element.Category), record);
        // The element is marked as new on its first find and again on completion, but not for the
        // finds between. The Contains check keeps it listed once when the first mark has not been
        // cleared yet.
        if ((isFirst || isCompleted) && !shelf.NonDiscovered.Contains(element))
            shelf.NonDiscovered.Add(element);
    }

    /// <summary>
    /// Takes one instance away, or the whole record with removeAllInstances. From a count of 3, a
    /// plain call leaves 2 and raises an updated event. The piece id matters only while instances
    /// remain.
    /// </summary>
    public void RemoveElement(
        PlayerCollectionElement? element, string? uniqueObjectId = null, bool removeAllInstances = false)
    {
        if (element is null || GetElementDataInSameCategory(element) is not { } record)
            return;

        // The last instance takes the record with it, because owning an element means that its
        // record exists. A record left at zero would still pass IsElementExistsInCollection.
        if (record.Count == 1 || removeAllInstances)
        {
            MarkElementAsDiscovered(element);
            ShelfOf(element).Records.Remove(record);
            // Only resources announce their removal; artifacts and exploration finds leave the
            // shelf without an event.
            if (element.Category == CollectionCategory.Resources)
                Announce(new CollectionElementRemovedEvent(element.Category), record);
        }
        else if (record.Count > 1)
        {
            record.DecreaseCount(uniqueObjectId);
            Announce(new CollectionElementUpdatedEvent(element.Category), record);
        }
    }

    /// <summary>
    /// An element without a record can always be collected, whatever its MaxCount. After that the
    /// count must be below the maximum and the piece not yet held: with a MaxCount of 3, a count of
    /// 2 accepts another and 3 refuses.
    /// </summary>
    public bool CanCollectElement(PlayerCollectionElement? element, string? uniqueObjectId = null) =>
        element is not null
        && (GetElementDataInSameCategory(element) is not { } record
            || (record.Count < element.MaxCount && !record.ExistsUniqueObject(uniqueObjectId)));

    public int GetElementCount(PlayerCollectionElement? element) => GetElementDataInSameCategory(element)?.Count ?? 0;

    /// <summary>
    /// Goes by the presence of a record, not by its count.
    /// </summary>
    public bool IsElementExistsInCollection(PlayerCollectionElement? element) =>
        GetElementDataInSameCategory(element) is not null;

    /// <summary>
    /// A null element has no record, so it gives false before MaxCount is compared.
    /// </summary>
    public bool HasAllElementCollected(PlayerCollectionElement? element) =>
        GetElementDataInSameCategory(element) is { } record && record.Count == element?.MaxCount;

    /// <summary>
    /// Searches only the shelf of the element's own category, by id. Null stands both for no
    /// element and for one not held, and the count and ownership checks above rely on that.
    /// </summary>
    public CollectionElementData? GetElementDataInSameCategory(PlayerCollectionElement? element) =>
        element is null ? null : ShelfOf(element).Find(element.Id);

    public List<CollectionElementData> GetAllElementsDataInSameCategory(PlayerCollectionElement element) =>
        ShelfOf(element).Records;

    public List<CollectionElementData> GetAllElementsDataByCategory(CollectionCategory category) =>
        ShelfOf(category).Records;

    /// <summary>
    /// Counts different elements, not instances: five of one resource add 1.
    /// </summary>
    public int GetAllAvailableElementsCount() =>
        _resources.Records.Count + _artifacts.Records.Count + _exploration.Records.Count;

    /// <summary>
    /// Any category besides resources and artifacts goes to the exploration container, just as
    /// ShelfOf does. A new category needs a case in both, or its ids are looked up among the
    /// exploration finds.
    /// </summary>
    public PlayerCollectionElement? FindElement(CollectionCategory elementType, string elementId) => elementType switch
    {
        CollectionCategory.Resources => _resourcesElementsContainer?.GetItemById(elementId),
        CollectionCategory.Artifacts => _artifactElementsContainer?.GetItemById(elementId),
        _ => _explorationElementsContainer?.GetItemById(elementId),
    };

    /// <summary>
    /// Records are handed over as the live lists, while marked elements are reduced to their ids.
    /// </summary>
    public void PopulateData(SaveData saveData)
    {
        saveData.ResourcesElementData = _resources.Records;
        saveData.ArtifactElementData = _artifacts.Records;
        saveData.ExplorationElementsData = _exploration.Records;
        saveData.NonDiscoveredResourcesElements = _resources.GetNonDiscoveredIds();
        saveData.NonDiscoveredArtifactElements = _artifacts.GetNonDiscoveredIds();
        saveData.NonDiscoveredExpolarationElements = _exploration.GetNonDiscoveredIds();
        saveData.NonDiscoveredUniqueObjects = _nonDiscoveredUniqueObjects;
    }

    /// <summary>
    /// Each shelf also gets its container, since the saved marks are ids and the shelf keeps
    /// elements.
    /// </summary>
    public void FetchData(SaveData saveData)
    {
        _resources.Load(
            saveData.ResourcesElementData, saveData.NonDiscoveredResourcesElements, _resourcesElementsContainer);
        _artifacts.Load(
            saveData.ArtifactElementData, saveData.NonDiscoveredArtifactElements, _artifactElementsContainer);
        _exploration.Load(
            saveData.ExplorationElementsData, saveData.NonDiscoveredExpolarationElements,
            _explorationElementsContainer);
        _nonDiscoveredUniqueObjects = saveData.NonDiscoveredUniqueObjects;
    }

    /// <summary>
    /// Only records already fetched by now get their OnLoaded call; nothing here repeats it for
    /// data fetched later.
    /// </summary>
    protected override void OnCreate()
    {
        AnnounceLoaded(CollectionCategory.Resources);
        AnnounceLoaded(CollectionCategory.Artifacts);
        AnnounceLoaded(CollectionCategory.Exploration);
    }

    protected override void OnEnable() =>
        this.Listen<SealBreakingCompletedEvent>(completed => AddElement(completed.SealBreaking.SealElement));

    private static void Announce<T>(T change, CollectionElementData record)
        where T : CollectionElementEvent
    {
        // The record is attached before the event is raised, so every listener can read it.
        change.ElementData = record;
        EventMessenger.Instance.Raise(change);
    }

    private void AnnounceLoaded(CollectionCategory category)
    {
        // A record whose id the container does not know is passed over here but stays on its
        // shelf.
        foreach (var record in ShelfOf(category).Records)
            FindElement(category, record.Id)?.OnLoaded(record);
    }

    private CollectionShelf ShelfOf(PlayerCollectionElement element) => ShelfOf(element.Category);

    private CollectionShelf ShelfOf(CollectionCategory category) => category switch
    {
        CollectionCategory.Resources => _resources,
        CollectionCategory.Artifacts => _artifacts,
        _ => _exploration,
    };
}
