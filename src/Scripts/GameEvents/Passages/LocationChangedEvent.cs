/// <summary>The player is now in another location.</summary>
public sealed class LocationChangedEvent(string locationName) : GameEvent
{
    public string LocationName => locationName;
}
