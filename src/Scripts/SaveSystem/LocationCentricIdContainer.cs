using Engine.Storage;

/// <summary>The saved ids of one category, by location.</summary>
public sealed class LocationCentricIdContainer(string category)
{
    [Saved] private string c = category;
    [Saved] private List<LocationCentricId> lci = [];

    public string Category => c;

    public List<LocationCentricId> LocationCentricIds => lci;

    public int GetTotalCategoryIdCount() => lci.Sum(location => location.IdCount);
}
