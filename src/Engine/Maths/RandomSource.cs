namespace Engine.Maths;

/// <summary>A stream of random numbers that is the same for a seed on every machine.</summary>
public sealed class RandomSource(long seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;
    private const int FractionBits = 24;

    private ulong _state = Mix((ulong)seed);

    /// <summary>A stream for a word, such as the name of a room, that is the same wherever and whenever it is asked for.</summary>
    public static RandomSource Of(string word) =>
        new((long)System.IO.Hashing.XxHash64.HashToUInt64(System.Text.Encoding.UTF8.GetBytes(word)));

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (NextBits() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    public Vector2 OnUnitCircle => Vector2.FromHeading(Range(0f, 360f));

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    /// <summary>Between the two ends, both included, in either order.</summary>
    public float Range(float from, float to) =>
        Scalar.Clamp(Scalar.LerpUnclamped(from, to, Value), MathF.Min(from, to), MathF.Max(from, to));

    /// <summary>From the minimum up to but excluding the maximum; the minimum when nothing lies between.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public ulong NextBits() => Mix(_state += Stride);

    internal static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
