using System.Collections.Concurrent;

namespace Engine.Physics;

/// <summary>The outlines of cells within the unit square, and the ground that they join into.</summary>
internal static class CellOutlines
{
    /// <summary>Thin enough for an actor to be through before one-way ground counts again after a drop.</summary>
    private const float PlatformThickness = 0.125f;

    private static readonly Vector2[][] ByShape = [.. Enum.GetValues<CellShape>().Select(Make)];

    // A room's ground has thousands of cells but few different slopes.
    private static readonly ConcurrentDictionary<(float Left, float Right), Vector2[]> FloorsByHeights = new();

    /// <summary>Shared by every cell of that shape, so it must not be changed.</summary>
    public static Vector2[] Of(CellShape shape) => (uint)shape < ByShape.Length ? ByShape[(int)shape] : [];

    private static Vector2[] Make(CellShape shape) => shape switch
    {
        CellShape.Full => Floor(1f, 1f),
        CellShape.Half => Floor(0.5f, 0.5f),
        CellShape.Platform => Ceiling(1f - PlatformThickness, 1f - PlatformThickness),
        CellShape.Rise => Floor(0f, 1f),
        CellShape.Fall => Floor(1f, 0f),
        CellShape.GentleRiseLow => Floor(0f, 0.5f),
        CellShape.GentleRiseHigh => Floor(0.5f, 1f),
        CellShape.GentleFallHigh => Floor(1f, 0.5f),
        CellShape.GentleFallLow => Floor(0.5f, 0f),
        CellShape.CeilingRise => Ceiling(0f, 1f),
        CellShape.CeilingFall => Ceiling(1f, 0f),
        _ => [],
    };

    /// <summary>All that is below the line between two heights.</summary>
    public static Vector2[] Floor(float left, float right) => [new(0f, 0f), new(1f, 0f), new(1f, right), new(0f, left)];

    /// <summary>The same as <see cref="Floor"/>, shared by every cell with those heights, so it must not be changed.</summary>
    public static Vector2[] SharedFloor(float left, float right) =>
        FloorsByHeights.GetOrAdd((left, right), static heights => Floor(heights.Left, heights.Right));

    public static void AddShapes(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells, List<Shape> shapes) =>
        JoinedCells.AddShapes(cells, shapes);

    /// <inheritdoc cref="JoinedCells.Prepare"/>
    public static void PrepareShapes(IEnumerable<(Vector2Int Cell, Vector2[] Outline)> cells) =>
        JoinedCells.Prepare(cells);

    private static Vector2[] Ceiling(float left, float right) =>
        [new(0f, left), new(1f, right), new(1f, 1f), new(0f, 1f)];
}
