/// <summary>Where a tile lies in its room, by the sides on which the room goes on.</summary>
public enum MinimapTileType
{
    None,
    Empty,
    Single,
    SingleRowLeft,
    SingleRowMiddle,
    SingleRowRight,
    SingleColumnTop,
    SingleColumnMiddle,
    SingleColumnBottom,
    MultiTileTopLeft,
    MultiTileTopCenter,
    MultiTileTopRight,
    MultiTileCenterLeft,
    MultiTileCenter,
    MultiTileCenterRight,
    MultiTileBottomLeft,
    MultiTileBottomCenter,
    MultiTileBottomRight,
}
