using Engine.Storage;

/// <summary>The ids of some unique pieces of one collection element.</summary>
public sealed class UniqueCollectionElementsIdContainer(string elementId, List<string>? uniqueIds = null)
{
    [Saved] private string _elementId = elementId;
    [Saved] private List<string> _uniqueIds = uniqueIds ?? [];

    public string ElementId => _elementId;

    public List<string> UniqueIds => _uniqueIds;
}
