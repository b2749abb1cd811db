/*
 * Works out where a room ends and through which passage a point has left it. The room data is
 * found by scene name, its tiles are moved to world space, their outline becomes the border, and
 * the border pushed outward becomes the exit outline. IsPassingTheRoom uses that chain: a point
 * outside the exit outline is matched to its nearest tile, then to a side, then to the passage
 * stored for both. Tiles, outlines and boundary are kept once built, so moving the room afterwards
 * would not update them.
 */
using static RoomPassagePlacement;
using static RoomTemplatingUtilities;

/// <summary>Ties a scene to its room data, and knows where the room ends and what lies beyond.</summary>
public sealed class Room : Behaviour
{
    public const int RoomWidthUnit = 27;
    public const int RoomHeightUnit = 20;

    /// <summary>How far beyond the border the player must be to leave.</summary>
    private static readonly Vector2 ExitOffset = new(0.6f, 1f);

    [Authored] private LocationData? locationData;

    private RoomData? _rawRoomData;
    private RoomTileData[]? _roomTileData;
    private Vector2[]? _roomGlobalBoundaryPoints;
    private Vector2[]? _roomExitBoundaryPoints;
    private Bounds _boundary;

    public string LocationName => locationData?.LocationName ?? "";

    public string SceneName => RawRoomData?.SceneName ?? "";

    public Vector2Int RoomSizeUnit => RawRoomData?.SceneUnitSize ?? default;

    public bool IsHiddenInMinimap => RawRoomData?.IsHiddenInMinimap ?? false;

    /// <summary>The tiles in world coordinates; none without room data.</summary>
    public RoomTileData[] TileData => (_roomTileData ??= CreateWorldTiles()) ?? [];

    /// <summary>The box that the camera's view stays in.</summary>
    public Bounds Boundary => _boundary == default ? _boundary = CreateBoundary() : _boundary;

    /// <summary>
    /// A failed lookup leaves null, which is not remembered, so the next access searches again.
    /// </summary>
    private RoomData? RawRoomData => _rawRoomData ??= locationData?.GetRawRoomDataBySceneName(SceneObject.Scene.Name);

    private Vector2[] BorderPoints => _roomGlobalBoundaryPoints ??= OffsetOutlinePoints(
        GetRoomOutlinePoints(Array.ConvertAll(TileData, tile => tile.Bounds)), GameCamera.GetGameViewAspectOffset());

    private Vector2[] ExitPoints => _roomExitBoundaryPoints ??= OffsetOutlinePoints(BorderPoints, ExitOffset);

    /// <summary>How much wider a room unit is than the view.</summary>
    public static float GetBoundaryMatchDifference() => RoomWidthUnit - GameCamera.DefaultGameViewWidth;

    /// <summary>Whether a point has left the room through a passage, and if so where it goes.</summary>
    public bool IsPassingTheRoom(Vector3 point, out PassingRoomData passing)
    {
        passing = default;
        // Inside the exit outline, or in a room without tiles, there is no crossing, and passing
        // stays default.
        if (IsPointInRoomBoundary(point) || FindNearestTile(point, toCenter: false) is not { } tile)
            return false;

        var side = GetExitSide(tile.Bounds, point);
        if (GetPassageDataFromId(tile.Id, side) is not { } passage)
            return false;

        // Measured from the corner of the widened border, not of the bare tile. Leaving left or
        // right crosses an upright side, so Y counts: with the corner at Y 0 and the point at Y 5,
        // the difference is -5 and Abs makes it 5.
        var fromCorner = tile.Bounds.Min - GameCamera.GetGameViewAspectOffset() - point;
        passing = new PassingRoomData(
            passage.TargetScene,
            passage.OppositePassageId,
            MathF.Abs(side.IsLeftOrRight() ? fromCorner.Y : fromCorner.X),
            side.GetOppositePlacement(),
            passage.PassageDestination);
        return true;
    }

    public bool IsPointInRoomBoundary(Vector3 point)
    {
        var corners = ExitPoints;
        var isInside = false;
        // Casts a ray to the right and flips isInside at each edge it crosses; an odd number means
        // inside. In a square from 0 to 10, point (5, 5) crosses only the edge at X 10, and (12,
        // 5) crosses none. An empty outline gives false.
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // The first test is true only when the ends lie on different sides of the point's
            // height. That skips level edges, so the division cannot be by zero, and counts a
            // shared corner once.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>
    /// Uses tile centres, so a point outside the room still gets a tile. The result is -1 only when
    /// there are no tiles.
    /// </summary>
    public int GetTileIdFromPoint(Vector3 point) => FindNearestTile(point, toCenter: true)?.Id ?? -1;

    public Bounds GetTileBoundsFromId(int id)
    {
        foreach (var tile in TileData)
        {
            if (tile.Id == id)
                return tile.Bounds;
        }

        return default;
    }

    /// <summary>
    /// One tile can have openings on several sides, so the id alone does not settle the passage.
    /// </summary>
    public RoomPassageData? GetPassageDataFromId(int id, RoomPassagePlacement placement)
    {
        foreach (var passage in RawRoomData?.PassageData ?? [])
        {
            if (passage.Id == id && passage.PassagePlacement == placement)
                return passage;
        }

        return null;
    }

    protected override void OnValidate() => SceneObject.Tag = Tags.Room;

    protected override void OnCreate() => _roomTileData ??= CreateWorldTiles();

    /// <summary>Has the rooms that the passages lead to built while the player is here, so that entering one is quick.</summary>
    protected override void OnStart()
    {
        foreach (var passage in RawRoomData?.PassageData ?? [])
        {
            if (passage is { PassageDestination: RoomPassageDestination.Room, TargetScene: { Length: > 0 } next })
                SceneLoader.Prepare(next);
        }
    }

    private static RoomPassagePlacement GetExitSide(Bounds tile, Vector3 point)
    {
        // Past a corner, as after gliding out over the top of a side, the way out is the side it is furthest beyond.
        var beyondSide = MathF.Max(tile.Min.X - point.X, point.X - tile.Max.X);
        var beyondEnd = MathF.Max(tile.Min.Y - point.Y, point.Y - tile.Max.Y);
        // Both are positive only past a corner. For a tile from (0, 0) to (27, 20), point (28, 23)
        // is 1 beyond the side and 3 beyond the end, so it leaves by Up.
        if (beyondSide > 0f && beyondEnd > 0f)
        {
            if (beyondSide > beyondEnd)
                return point.X > tile.Max.X ? Right : Left;
            return point.Y > tile.Max.Y ? Up : Down;
        }

        // Clamping to the tile puts the crossed side at distance zero. For the same tile, point
        // (29, 5) becomes (27, 5): right is 0, left 27, bottom 5 and top 15, so the answer is
        // Right.
        var nearest = tile.ClosestPoint(point);
        var (left, bottom) = Vector2.Abs(nearest - tile.Min);
        var (right, top) = Vector2.Abs(nearest - tile.Max);
        var (sideways, upright) = (MathF.Min(left, right), MathF.Min(bottom, top));
        if (sideways < upright)
            return right < left ? Right : Left;
        return upright < sideways && bottom < top ? Down : Up;
    }

    private RoomTileData? FindNearestTile(Vector3 point, bool toCenter)
    {
        RoomTileData? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var tile in TileData)
        {
            var distance = ((toCenter ? tile.Bounds.Center : tile.Bounds.ClosestPoint(point)) - point).LengthSquared;
            // The strict comparison keeps the earlier tile when two are equally near, so the order
            // in the room data decides.
            if (distance < shortest)
                (nearest, shortest) = (tile, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Copies each tile with shifted bounds, so the shared location data stays in local
    /// coordinates.
    /// </summary>
    private RoomTileData[]? CreateWorldTiles() => RawRoomData?.LocalTileData
        .Select(tile => tile with { Bounds = new Bounds(tile.Bounds.Center + Transform.Position, tile.Bounds.Size) })
        .ToArray();

    private Bounds CreateBoundary()
    {
        // Aggregate without a seed throws on an empty sequence. The default returned here also
        // makes Boundary try again on its next use.
        if (BorderPoints.Length == 0)
            return default;

        var boundary = Bounds.FromMinMax(BorderPoints.Aggregate(Vector2.Min), BorderPoints.Aggregate(Vector2.Max));
        // The amount is negative in X when a room unit is wider than the view, so Expand then
        // narrows the box and leaves its height alone.
        boundary.Expand(Vector3.Left * GetBoundaryMatchDifference());
        return boundary;
    }
}
