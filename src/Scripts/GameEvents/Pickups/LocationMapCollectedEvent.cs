/// <summary>A location's map was found.</summary>
public sealed class LocationMapCollectedEvent(MinimapLocationOverrideData mapOverrideData) : GameEvent
{
    public MinimapLocationOverrideData MapOverrideData => mapOverrideData;
}
