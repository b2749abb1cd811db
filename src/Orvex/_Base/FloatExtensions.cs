/*
 * Rescales single numbers and whole arrays, with all overloads ending in the five-argument Map.
 * The short forms fix one range at 0 to 1: Map takes it as the source, Map01 as the result. Map on
 * an array returns a new one, while MapOverwrite changes the caller's.
 */
namespace Orvex;

/// <summary>Maps numbers from one range onto another, clamping to its ends.</summary>
public static class FloatExtensions
{
    /// <summary>
    /// The position within the source range is carried over to the other: 5 in 0 to 10 is 0.5,
    /// which in 100 to 200 gives 150.
    /// </summary>
    public static float Map(this float from, float fromMin, float fromMax, float toMin, float toMax) =>
        Scalar.Lerp(toMin, toMax, Scalar.InverseLerp(fromMin, fromMax, from));

    public static float Map(this float from, float toMin, float toMax) => from.Map(0f, 1f, toMin, toMax);

    public static float Map01(this float from, float fromMin, float fromMax) => from.Map(fromMin, fromMax, 0f, 1f);

    public static float[] Map(this float[] from, float fromMin, float fromMax, float toMin, float toMax)
    {
        // Copied first, because MapOverwrite writes in place.
        float[] mapped = [.. from];
        mapped.MapOverwrite(fromMin, fromMax, toMin, toMax);
        return mapped;
    }

    public static float[] Map(this float[] from, float toMin, float toMax) => from.Map(0f, 1f, toMin, toMax);

    public static float[] Map01(this float[] from, float fromMin, float fromMax) => from.Map(fromMin, fromMax, 0f, 1f);

    public static void MapOverwrite(this float[] from, float fromMin, float fromMax, float toMin, float toMax)
    {
        for (var i = 0; i < from.Length; i++)
            from[i] = from[i].Map(fromMin, fromMax, toMin, toMax);
    }

    public static void MapOverwrite(this float[] from, float toMin, float toMax) =>
        from.MapOverwrite(0f, 1f, toMin, toMax);

    public static void MapOverwrite01(this float[] from, float fromMin, float fromMax) =>
        from.MapOverwrite(fromMin, fromMax, 0f, 1f);
}
