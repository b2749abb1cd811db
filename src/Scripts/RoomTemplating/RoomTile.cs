/*
 * Holds a tile's place in its room and answers questions about its neighbours. RoomTemplate writes
 * Id and Neighbours whenever it updates; the connection methods only read them, and before the
 * first update they find no connection.
 */
using static RoomTemplatingUtilities;

/// <summary>One room unit of a room template. Its object stands at the unit's lower left corner.</summary>
public sealed class RoomTile : Behaviour, ITemplateComponent
{
    public const int NoCell = -1;

    /// <summary>
    /// Even slots of NeighbourSteps are the four sides, and odd ones the diagonals.
    /// </summary>
    private static readonly int[] MainAxisSlots = [0, 2, 4, 6];

    /// <summary>The way to the neighbour of each slot: clockwise from the top.</summary>
    public static IReadOnlyList<Vector2Int> NeighbourSteps { get; } =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public static Vector3 HalfSize => UnitSize / 2f;

    [Authored] public Vector2Int UnitPosition { get; private set; }

    public int Id { get; set; } = NoCell;

    public RoomTileNeighbour[] Neighbours { get; set; } = [];

    public RoomTemplate? RoomTemplate => GetComponentInParent<RoomTemplate>(includeInactive: true);

    public Vector3 CenterPoint => Transform.Position + HalfSize;

    public Vector3 SnappedCenterPoint => SnapToRoomUnit(Transform.Position) + HalfSize;

    public Bounds Bounds => new(CenterPoint, UnitSize);

    /// <summary>No template is ever picked out in the authoring view.</summary>
    public bool IsInActiveRoomTemplate => false;

    public void ResetComponent() => UnitPosition = GetRoomUnitPosition(Transform);

    /// <summary>
    /// Snapping comes first because GetRoomUnitPosition cuts off fractions. The whole template is
    /// then updated, since one moved tile can change the grid and so the ids of the others.
    /// </summary>
    public void UpdateTile()
    {
        SnapToRoomUnit(Transform);
        ResetComponent();
        RoomTemplate?.UpdateRoomTemplate();
    }

    public void OnFinishEditing() => RoomTemplate?.UpdatePivotPoint();

    public bool IsTileIdUnique() => RoomTemplate?.IsRoomTileIdUnique(this) ?? false;

    /// <summary>
    /// False for a slot outside the array, a cell outside the grid, and a cell that no tile covers.
    /// </summary>
    public bool ExistsConnection(int slot) => Neighbours.ElementAtOrDefault(slot) is { Id: >= 0, RoomTile: not null };

    public bool ExistsConnection(params int[] slots) => slots.All(ExistsConnection);

    public bool IsConnectionEmpty(params int[] slots) => !slots.Any(ExistsConnection);

    public bool HasAnyMainAxisConnection() => !IsSingleTile();

    /// <summary>
    /// Slots 0 and 2 require tiles above and to the right and none in slots 4 and 6; diagonals that
    /// are not passed in are ignored.
    /// </summary>
    public bool HasExactMainAxisConnection(params int[] slots) =>
        ExistsConnection(slots) && IsConnectionEmpty([.. MainAxisSlots.Except(slots)]);

    public bool IsSingleTile() => IsConnectionEmpty(MainAxisSlots);
}
