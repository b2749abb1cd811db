/// <summary>The arithmetic of the room grid, and the outlines of sets of its tiles.</summary>
public static partial class RoomTemplatingUtilities
{
    public static Vector3 UnitSize => new(Room.RoomWidthUnit, Room.RoomHeightUnit);

    public static Vector3 SnapToRoomUnit(Vector3 desiredPosition) => GetUnitCorner(new Vector2Int(
        Scalar.RoundAwayFromZero(desiredPosition.X / Room.RoomWidthUnit),
        Scalar.RoundAwayFromZero(desiredPosition.Y / Room.RoomHeightUnit)));

    public static void SnapToRoomUnit(Transform transform) =>
        transform.LocalPosition = SnapToRoomUnit(transform.LocalPosition);

    public static Vector2Int GetRoomUnitPosition(Transform transform) => new(
        (int)(transform.LocalPosition.X / Room.RoomWidthUnit), (int)(transform.LocalPosition.Y / Room.RoomHeightUnit));

    /// <summary>The lower left corner of a cell of the grid.</summary>
    public static Vector3 GetUnitCorner(Vector2Int unit) => (Vector2)unit * UnitSize.XY;

    /// <summary>
    /// The border of tiles that meet along whole sides: clockwise, with a point at every tile corner.
    /// </summary>
    public static List<Vector2> GetRoomOutlinePoints(Bounds[] tiles) =>
        CreateRoomOutlineEdges(tiles).ConvertAll(edge => edge.Start);

    public static List<RoomTileEdge> CreateRoomOutlineEdges(Bounds[] tiles)
    {
        var border = new List<RoomTileEdge>();
        foreach (var edge in tiles.SelectMany(ClockwiseEdges))
        {
            // A side that two tiles share is no border.
            if (border.FindLastIndex(edge.Coincides) is >= 0 and var shared)
                border.RemoveAt(shared);
            else
                border.Add(edge);
        }

        var chain = new List<RoomTileEdge>(border.Count);
        var current = border.FirstOrDefault();
        while (current is not null && chain.Count < border.Count)
        {
            chain.Add(current);
            current = border.Find(next => next.Start == chain[^1].End);
        }

        return chain;
    }

    /// <summary>Moves the corners of a clockwise outline outward on each axis, and drops the points between.</summary>
    public static Vector2[] OffsetOutlinePoints(IReadOnlyList<Vector2> points, Vector2 offset)
    {
        var moved = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var arriving = (points[i] - points[(i + points.Count - 1) % points.Count]).Normalized;
            var leaving = (points[(i + 1) % points.Count] - points[i]).Normalized;
            if (Vector2.Dot(arriving, leaving) != 0f)
                continue;

            var outward = (leaving - arriving).Normalized * Vector2.Cross(arriving, leaving);
            var corner = points[i]
                + offset * new Vector2(Scalar.SignOrPositive(outward.X), Scalar.SignOrPositive(outward.Y));
            if (!moved.Exists(other => other == corner))
                moved.Add(corner);
        }

        return [.. moved];
    }

    private static RoomTileEdge[] ClockwiseEdges(Bounds tile)
    {
        var (min, max) = (tile.Min.XY, tile.Max.XY);
        var (topLeft, bottomRight) = (new Vector2(min.X, max.Y), new Vector2(max.X, min.Y));
        return [new(min, topLeft), new(topLeft, max), new(max, bottomRight), new(bottomRight, min)];
    }
}
