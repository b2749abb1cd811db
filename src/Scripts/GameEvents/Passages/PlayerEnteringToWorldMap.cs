/// <summary>The player left through a world-map passage, which may unlock a location.</summary>
public sealed class PlayerEnteringToWorldMap(LocationData? unlockedLocation) : GameEvent
{
    public LocationData? UnlockedLocation => unlockedLocation;
}
