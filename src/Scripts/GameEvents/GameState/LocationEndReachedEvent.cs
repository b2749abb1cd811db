/// <summary>The player got to the far end of a location.</summary>
public sealed class LocationEndReachedEvent(string locationName) : GameEvent
{
    public string LocationName => locationName;
}
