/// <summary>Something that belongs at the left or right edge of the view, however wide the screen is.</summary>
public abstract class RoomEdgeBehaviour : Behaviour
{
    public enum EntrancePositioning
    {
        Left = -1,
        Right = 1,
    }

    /// <summary>The nearest tile of the object's own room; all zero without a room.</summary>
    protected Bounds FindClosestTileBounds() => RoomLookup.In(SceneObject.Scene) is { } room
        ? room.GetTileBoundsFromId(room.GetTileIdFromPoint(Transform.Position))
        : default;

    /// <summary>Moves sideways to the nearer edge of the tile and tells which; without a room it stays.</summary>
    protected EntrancePositioning? MoveToRoomEdge()
    {
        var tile = FindClosestTileBounds();
        if (GetBlockerPositionDirection(tile) is not { } side)
            return null;

        Transform.Position = Transform.Position with { X = FindRoomMaxPoint(tile, side) };
        return side;
    }

    private static float FindRoomMaxPoint(Bounds tile, EntrancePositioning side) =>
        tile.Center.X + (int)side * (tile.Extents.X + GameCamera.GetGameViewAspectOffset().X);

    private EntrancePositioning? GetBlockerPositionDirection(Bounds tile) => tile == default ? null
        : tile.Center.X > Transform.Position.X ? EntrancePositioning.Left
        : EntrancePositioning.Right;
}
