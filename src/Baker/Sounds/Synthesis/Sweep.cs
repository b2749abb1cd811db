/*
 * Holds one or more frequencies and interpolates between neighbours by ratio, not by difference.
 */
using Baker.Sounds.Notation;

namespace Baker.Sounds.Synthesis;

/// <summary>A frequency that glides through its stops, written <c>200>800>300</c>, evenly to the ear.</summary>
public sealed class Sweep(params float[] stops)
{
    public float Highest => stops.Max();

    public static Sweep? Read(Statement line, string setting) =>
        line.Numbers(setting, 0.01f, Signal.HighestFrequency, '>') is { } stops ? new Sweep(stops) : null;

    public float At(float progress)
    {
        if (stops.Length == 1 || progress >= 1f)
            return stops[^1];

        // For 200>800>300 at progress 0.25, place is 0.5 and index 0, giving 200 * 4^0.5 = 400.
        var place = progress * (stops.Length - 1);
        var index = Math.Min((int)place, stops.Length - 2);
        return stops[index] * MathF.Pow(stops[index + 1] / stops[index], place - index);
    }
}
