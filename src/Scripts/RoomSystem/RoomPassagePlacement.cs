/// <summary>A side of a room's tile.</summary>
public enum RoomPassagePlacement
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
