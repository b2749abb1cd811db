using static RoomPassagePlacement;

/// <summary>The geometry of a tile's four sides.</summary>
public static class RoomPassagePlacementExtensions
{
    public static RoomPassagePlacement GetOppositePlacement(this RoomPassagePlacement placement) => placement switch
    {
        Up => Down,
        Right => Left,
        Left => Right,
        _ => Up,
    };

    public static Vector3 GetDirection(this RoomPassagePlacement placement) => placement switch
    {
        Up => Vector3.Up,
        Right => Vector3.Right,
        Down => Vector3.Down,
        Left => Vector3.Left,
        _ => Vector3.Zero,
    };

    /// <summary>The side's slot among a tile's eight neighbours, which run clockwise from the top.</summary>
    public static int GetNeighbourId(this RoomPassagePlacement placement) =>
        placement is >= Up and <= Left ? 2 * (int)placement : -1;

    public static bool IsLeftOrRight(this RoomPassagePlacement placement) => placement is Left or Right;
}
