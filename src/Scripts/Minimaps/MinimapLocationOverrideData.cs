/// <summary>What a found map reveals: a sprite for each tile of a location, shown until the tile is visited.</summary>
public sealed class MinimapLocationOverrideData : DataAsset
{
    /// <summary>Fills the asset from the location's rooms when its tiles are first asked for.</summary>
    [Authored] private MinimapWorkshop? _workshop;

    private MinimapUIOverrideTileContainer[]? overrideTileContainers;

    [Authored] public string LocationName { get; private set; } = "";

    public MinimapUIOverrideTileContainer[] OverrideTileContainers
    {
        get
        {
            if (overrideTileContainers is null)
                _workshop?.FillOverrides(this);
            return overrideTileContainers ?? [];
        }
    }

    public void Init(string locationName, MinimapUIOverrideTileContainer[] containers) =>
        (LocationName, overrideTileContainers) = (locationName, containers);
}
