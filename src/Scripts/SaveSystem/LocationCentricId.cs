using Engine.Storage;

/// <summary>The saved ids of one category in one location.</summary>
public sealed class LocationCentricId(string locationName)
{
    [Saved] private string l = locationName;
    [Saved] private List<string> ids = [];

    public string LocationName => l;

    public List<string> Ids => ids;
}
