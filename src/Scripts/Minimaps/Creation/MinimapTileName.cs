/*
 * Turns a tile's neighbours and passages into the text by which its sprite is looked up and
 * painted. The shape is found by matching the connected sides against ConnectedSlots, while
 * corners and passages each become a four-bit index, made by ToBits, into a table of sixteen
 * values. GetTileName joins the parts with underscores. MinimapTilePainter splits the name at the
 * same underscores and reads the same ConnectedSlots, so the naming and the painting must change
 * together.
 */
using static MinimapTileType;
using Corner = MultiTileCornerType;
using Passage = MinimapTilePassagePlacement;

/// <summary>Names the sprite of a tile by its shape, inner corners and passages: "MultiTileCenter_TrBr_None".</summary>
public sealed class MinimapTileName(RoomTemplate roomTemplate)
{
    /// <summary>
    /// Slots number the eight neighbours clockwise from the top: even ones are sides, and the odd
    /// one after each side is the corner that follows it.
    /// </summary>
    private const int Up = 0;
    private const int Right = 2;
    private const int Down = 4;
    private const int Left = 6;
    private const int SlotCount = 8;

    private static readonly int[] Sides = [Up, Right, Down, Left];

    // In both tables the index has one bit for each side, or for the corner after it, clockwise from the top.
    private static readonly Corner[] Corners =
    [
        Corner.None, Corner.Tr, Corner.Br, Corner.TrBr, Corner.Bl, Corner.BlTr, Corner.BrBl, Corner.TrBrBl,
        Corner.Tl, Corner.TlTr, Corner.BrTl, Corner.TlTrBr, Corner.BlTl, Corner.BlTlTr, Corner.BrBlTl, Corner.All,
    ];

    /// <summary>
    /// Top counts 1, Right 2, Bottom 4 and Left 8, so passages at the top and bottom give index 5,
    /// TopBottom. The enum's own values run in another order and cannot serve as the index.
    /// </summary>
    private static readonly Passage[] Passages =
    [
        Passage.None, Passage.Top, Passage.Right, Passage.TopRight,
        Passage.Bottom, Passage.TopBottom, Passage.RightBottom, Passage.TopRightBottom,
        Passage.Left, Passage.LeftTop, Passage.RightLeft, Passage.TopRightLeft,
        Passage.BottomLeft, Passage.TopBottomLeft, Passage.RightBottomLeft, Passage.All,
    ];

    /// <summary>For each shape, the neighbour slots in which the room goes on.</summary>
    public static IReadOnlyDictionary<MinimapTileType, int[]> ConnectedSlots { get; } =
        new Dictionary<MinimapTileType, int[]>
        {
            [MinimapTileType.Single] = [],
            [SingleRowLeft] = [Right],
            [SingleRowMiddle] = [Right, Left],
            [SingleRowRight] = [Left],
            [SingleColumnTop] = [Down],
            [SingleColumnMiddle] = [Up, Down],
            [SingleColumnBottom] = [Up],
            [MultiTileTopLeft] = [Right, Down],
            [MultiTileTopCenter] = [Right, Down, Left],
            [MultiTileTopRight] = [Down, Left],
            [MultiTileCenterLeft] = [Up, Right, Down],
            [MultiTileCenter] = [Up, Right, Down, Left],
            [MultiTileCenterRight] = [Up, Down, Left],
            [MultiTileBottomLeft] = [Up, Right],
            [MultiTileBottomCenter] = [Up, Right, Left],
            [MultiTileBottomRight] = [Up, Left],
        };

    /// <summary>
    /// The sixteen slot sets cover every combination of the four sides. First throws if the tile
    /// matches none of them.
    /// </summary>
    public static MinimapTileType GetMainTileType(RoomTile tile) =>
        ConnectedSlots.First(shape => tile.HasExactMainAxisConnection(shape.Value)).Key;

    /// <summary>
    /// A corner is set where two adjoining sides connect but the slot between them does not. With
    /// slots 2 and 4 connected and 3 not, bit 2 is set and the result is Br. The remainder wraps
    /// Left round to Up, so slots 6 and 0 are tested for Tl.
    /// </summary>
    public static Corner GetMultiTileCornerType(RoomTile tile) => Corners[ToBits(side =>
        tile.ExistsConnection(side, (side + 2) % SlotCount) && !tile.ExistsConnection(side + 1))];

    /// <param name="processSecretRoom">Leaves out the passages into secret rooms.</param>
    public static Passage GetPassagePlacement(RoomPassage? passage, bool processSecretRoom = true) =>
        Passages[ToBits(side => (passage?.PassageData ?? []).Any(way =>
            way.PassagePlacement.GetNeighbourId() == side
            && way is { PassageDestination: RoomPassageDestination.Room, IsTargetHiddnInMinimap: false }
            && !(processSecretRoom && way.IsTargetSecretRoom)))];

    /// <summary>
    /// A corner of None is left out, so a full name has two parts or three, and the painter looks
    /// for corners only when there are three.
    /// </summary>
    public static string GetRawTileName(RoomTile tile) => GetMultiTileCornerType(tile) is var corner and not Corner.None
        ? $"{GetMainTileType(tile)}_{corner}"
        : $"{GetMainTileType(tile)}";

    public static string GetTileName(RoomTile tile, bool processSecretRoom = true) =>
        $"{GetRawTileName(tile)}_{GetPassagePlacement(tile.GetComponent<RoomPassage>(), processSecretRoom)}";

    /// <summary>One for each of the room's tiles; none if the minimap hides the room.</summary>
    public string[] GetTileNames() =>
        roomTemplate.IsHiddenInMinimap ? [] : Array.ConvertAll(roomTemplate.RoomTiles, tile => GetTileName(tile));

    /// <summary>
    /// Halving slots 0, 2, 4 and 6 gives shifts of 0 to 3, so the sum stays within 0 to 15 and fits
    /// both tables.
    /// </summary>
    private static int ToBits(Func<int, bool> holds) => Sides.Where(holds).Sum(side => 1 << (side / 2));
}
