// The "new" marks of the collections page: on whole elements, and on the unique pieces of a set.
public sealed partial class PlayerCollection
{
    /// <summary>
    /// Holds one container per element, keyed by element id, listing only the pieces still marked
    /// as new.
    /// </summary>
    private List<UniqueCollectionElementsIdContainer> _nonDiscoveredUniqueObjects = [];

    public List<PlayerCollectionElement> GetNonDiscoveredElements(CollectionCategory category) =>
        ShelfOf(category).NonDiscovered;

    /// <summary>
    /// New pieces count towards Exploration whatever the category of their element, because the
    /// containers store only an element id.
    /// </summary>
    public bool HasAnyNonDiscoveredElement(CollectionCategory category) =>
        ShelfOf(category).NonDiscovered.Count > 0
        || (category == CollectionCategory.Exploration && GetAllNonDiscoveredUniqueObjectCount() > 0);

    public int GetAllNonDiscoveredUniqueObjectCount() =>
        _nonDiscoveredUniqueObjects.Sum(pieces => pieces.UniqueIds.Count);

    /// <summary>
    /// Elements and pieces are added up separately: one marked element with two new pieces gives 3.
    /// </summary>
    public int GetAllNonDiscoveredElementsCount() =>
        _resources.NonDiscovered.Count + _artifacts.NonDiscovered.Count + _exploration.NonDiscovered.Count
        + GetAllNonDiscoveredUniqueObjectCount();

    public bool HasElementDiscovered(PlayerCollectionElement? element, string? uniqueObjectId = null)
    {
        if (element is null)
            return true;

        // With a piece id only that piece is asked about; without one, any new piece is enough.
        // When nothing new is found here, the element's own mark decides below.
        if (element is { UniqueObjectContainer: not null, IsContentsDiscovrable: true }
            && FindNewPieces(element)?.UniqueIds is { } ids
            && (string.IsNullOrEmpty(uniqueObjectId) ? ids.Count > 0 : ids.Contains(uniqueObjectId)))
            return false;

        return !ShelfOf(element).NonDiscovered.Contains(element);
    }

    /// <summary>Given a piece, the element itself loses its mark only with the last new piece.</summary>
    public void MarkElementAsDiscovered(PlayerCollectionElement? element, string? uniqueObjectId = null)
    {
        if (element is null)
            return;

        if (!string.IsNullOrEmpty(uniqueObjectId))
        {
            var pieces = FindNewPieces(element);
            // Stops here unless this call removed the last new piece. With two new pieces the
            // first call leaves one and returns; the second empties the container, drops it and
            // goes on to clear the element's mark.
            if (pieces is null || !pieces.UniqueIds.Remove(uniqueObjectId) || pieces.UniqueIds.Count > 0)
                return;

            _nonDiscoveredUniqueObjects.Remove(pieces);
        }

        ShelfOf(element).NonDiscovered.Remove(element);
    }

    private void MarkPieceAsNew(PlayerCollectionElement element, string uniqueObjectId)
    {
        var pieces = FindNewPieces(element);
        if (pieces is null)
            _nonDiscoveredUniqueObjects.Add(pieces = new UniqueCollectionElementsIdContainer(element.Id));
        // Keeps each id in the list once, so a single Remove clears the piece and the counts stay
        // right.
        if (!pieces.UniqueIds.Contains(uniqueObjectId))
            pieces.UniqueIds.Add(uniqueObjectId);
    }

    private UniqueCollectionElementsIdContainer? FindNewPieces(PlayerCollectionElement element) =>
        _nonDiscoveredUniqueObjects.Find(pieces => pieces.ElementId == element.Id);
}
