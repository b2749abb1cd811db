namespace Engine.Maths;

/// <summary>The game's random numbers. Each run seeds them anew, so a run can be repeated.</summary>
public static class Rng
{
    public static RandomSource Source { get; private set; } = new(0);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    public static Vector2 OnUnitCircle => Source.OnUnitCircle;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    public static void Seed(long seed) => Source = new RandomSource(seed);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float from, float to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>A point in the box that reaches so far to each side of zero.</summary>
    public static Vector2 Within(Vector2 extents) => new(Range(-extents.X, extents.X), Range(-extents.Y, extents.Y));
}
