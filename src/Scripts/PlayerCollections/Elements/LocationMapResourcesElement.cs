/// <summary>A map that shows part of a location on the minimap.</summary>
public sealed class LocationMapResourcesElement : PlayerResourcesElement
{
    [Authored] private MinimapLocationOverrideData mapPartData = null!;

    public override void OnCollected(CollectionElementData data) =>
        EventMessenger.Instance.Raise(new LocationMapCollectedEvent(mapPartData));

    public override void OnLoaded(CollectionElementData data) =>
        ServiceLocator.GetService<MinimapManager>(false)?.AddMinimapLocationOverrideData(mapPartData);
}
