/// <summary>Rounding and comparing as the game's rules need them.</summary>
public static class MathExtended
{
    /// <summary>A number of at most this size counts as zero.</summary>
    public const float Epsilon = 5.96e-8f;

    /// <summary>Despite its name this rounds, halves away from zero, to the given number of decimals.</summary>
    public static float Truncate(float value, int digits)
    {
        float multiplier = Scalar.RoundAwayFromZero(MathF.Pow(10f, digits));
        return Scalar.RoundAwayFromZero(value * multiplier) / multiplier;
    }

    public static bool Approximately(float a, float b) => a - Epsilon <= b && b <= a + Epsilon;
}
