using System.Text;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>Makes the outlines that are tedious to draw by hand: tapering strokes and weathered edges.</summary>
internal static class Outlines
{
    private const int MinimumSteps = 10;
    private const float TaperStep = 6;

    /// <summary>The outline of a stroke along <paramref name="spine"/> that passes through the given widths.</summary>
    public static string Taper(SKPath spine, float[] widths)
    {
        var data = new StringBuilder();
        using var measure = new SKPathMeasure(spine);
        do
        {
            var steps = Math.Max(MinimumSteps, (int)(measure.Length / TaperStep));
            var points = new SKPoint[2 * (steps + 1)];
            for (var i = 0; i <= steps; i++)
            {
                var along = i / (float)steps;
                measure.GetPositionAndTangent(along * measure.Length, out var point, out var tangent);
                var half = WidthAt(widths, along) / 2;
                var side = new SKPoint(-tangent.Y * half, tangent.X * half);
                points[i] = point + side;
                points[^(i + 1)] = point - side;
            }

            Append(data, points, closed: true);
        }
        while (measure.NextContour());

        return data.ToString();
    }

    /// <summary>The outline with bumps up to <paramref name="depth"/> high and about so far apart.</summary>
    public static string Roughen(SKPath outline, float depth, float spacing, Scope scope)
    {
        const int StepsPerBump = 3;
        const float FineShare = 0.3f;

        var data = new StringBuilder();
        using var measure = new SKPathMeasure(outline);
        do
        {
            var bumps = Math.Max(2, (int)(measure.Length / spacing));
            var points = new SKPoint[bumps * StepsPerBump + 1];

            // Both ends stay in place, so a closed outline meets itself and a tiling one meets its neighbour.
            var heights = new float[bumps + 1];
            for (var i = 1; i < bumps; i++)
                heights[i] = scope.Roll(-depth, depth);

            for (var i = 0; i < points.Length; i++)
            {
                var along = i / (points.Length - 1f);
                measure.GetPositionAndTangent(along * measure.Length, out var point, out var tangent);
                var height = WidthAt(heights, along);
                if (i % StepsPerBump != 0)
                    height += scope.Roll(-depth, depth) * FineShare;

                points[i] = point + new SKPoint(-tangent.Y * height, tangent.X * height);
            }

            Append(data, points, measure.IsClosed);
        }
        while (measure.NextContour());

        return data.ToString();
    }

    /// <summary>A Catmull-Rom curve through evenly spaced values, which keeps a stroke free of kinks.</summary>
    private static float WidthAt(float[] values, float along)
    {
        var place = along * (values.Length - 1);
        var index = (int)place;
        var t = place - index;
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;

        float At(int i) => values.Length == 1 ? values[0]
            : i < 0 ? 2 * values[0] - values[1]
            : i >= values.Length ? 2 * values[^1] - values[^2]
            : values[i];
    }

    private static void Append(StringBuilder data, SKPoint[] points, bool closed)
    {
        data.Append('M');
        foreach (var point in points)
            data.Append(SvgElements.Format(point.X)).Append(' ').Append(SvgElements.Format(point.Y)).Append(' ');

        if (closed)
            data.Append('Z');
    }
}
