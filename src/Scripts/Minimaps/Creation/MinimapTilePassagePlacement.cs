/// <summary>The sides of a tile that the minimap draws open.</summary>
public enum MinimapTilePassagePlacement
{
    Empty,
    None,
    Top,
    Right,
    Bottom,
    Left,
    TopRight,
    RightBottom,
    BottomLeft,
    LeftTop,
    TopBottom,
    RightLeft,
    TopRightBottom,
    TopBottomLeft,
    TopRightLeft,
    RightBottomLeft,
    All,
}
