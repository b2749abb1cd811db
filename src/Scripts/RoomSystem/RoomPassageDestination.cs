/// <summary>What a passage leads to.</summary>
public enum RoomPassageDestination
{
    Room = 0,
    WorldMap = 1,
}
