/// <summary>The scraps of a map that, once all are found, put a location on the world map.</summary>
public sealed class LocationMapExlorationElement : PlayerExplorationElement
{
    [Authored] private LocationData? _targetLocation;

    public override void OnCollected(CollectionElementData data) => OnLoaded(data);

    public override void OnLoaded(CollectionElementData data)
    {
        if (IsCompleted(data) && _targetLocation is { } location)
            ServiceLocator.GetService<MinimapManager>(false)?.AddEmptyLocationVisitedAreaData(location.LocationName);
    }
}
