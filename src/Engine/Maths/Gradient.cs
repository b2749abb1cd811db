namespace Engine.Maths;

/// <summary>The colour of a <see cref="Gradient"/> at a place between 0 and 1.</summary>
public readonly record struct GradientStop(float Time, Color Color);

/// <summary>An unchanging blend of colours that holds its end colours outside its stops.</summary>
public sealed class Gradient(params IEnumerable<GradientStop> stops)
{
    private readonly GradientStop[] _stops = [.. stops.OrderBy(stop => stop.Time)];

    public ReadOnlySpan<GradientStop> Stops => _stops;

    public static Gradient Between(Color from, Color to) => new(new GradientStop(0f, from), new GradientStop(1f, to));

    public Color Evaluate(float time)
    {
        if (_stops.Length == 0)
            return Color.White;

        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Time, to.Time, time));
        }

        return _stops[^1].Color;
    }
}
