/// <summary>The minimaps of all locations.</summary>
public sealed class MinimapContainer : DataAsset
{
    [Authored] private MinimapWorkshop _workshop = null!;

    /// <summary>Baked from the room files when first asked for, like the locations' data.</summary>
    public Template[] Minimaps => field ??= Array.ConvertAll(
        GameplayResources.Instance.LocationDataContainer.LocationData,
        location => _workshop.CreateMinimap(location.LocationName));
}
