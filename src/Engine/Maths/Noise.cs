namespace Engine.Maths;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise between 0 and 1, with features about one unit wide.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (dx, dy) = (x - column, y - row);
        var bottom = Scalar.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1f, dy), Fade(dx));
        var top = Scalar.Lerp(
            Slope(column, row + 1, dx, dy - 1f), Slope(column + 1, row + 1, dx - 1f, dy - 1f), Fade(dx));
        return Scalar.Clamp01(0.5f + 0.5f * Scalar.Lerp(bottom, top, Fade(dy)));
    }

    /// <summary>Well-mixed bits that depend only on a grid cell and a seed.</summary>
    public static uint Hash(int x, int y, int seed = 0) =>
        (uint)RandomSource.Mix(RandomSource.Mix((ulong)(uint)x << 32 | (uint)y) + (uint)seed);

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var bits = Hash(column, row);
        return ((bits & 1) == 0 ? dx : -dx) + ((bits & 2) == 0 ? dy : -dy);
    }
}
