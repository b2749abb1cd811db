/*
 * Reads a glyph from a font and flattens its curves into edges that answer two questions: how far
 * a point is from the shape, and where the shape crosses a height. Both rest on the same crossing
 * test. That test needs closed contours without overlaps, which is why the path is simplified and
 * closed before its edges are stored.
 */
using SkiaSharp;

namespace Baker.Fonts;

/// <summary>A glyph's shape as straight edges, in ems, with y up from the baseline.</summary>
internal sealed class Outline
{
    private const int EdgesPerCurve = 8;

    private readonly List<(Vector2 From, Vector2 To)> _edges = [];

    public Outline(SKFont font, char character)
    {
        var glyph = font.GetGlyph(character);
        Advance = font.GetGlyphWidths([glyph])[0] / font.Size;

        // Strokes may overlap in the font, and the edges inside the overlap would dent the distance field.
        using var strokes = font.GetGlyphPath(glyph);
        using var merged = strokes.Simplify();
        // A blank glyph such as a space stops here with its advance already set, no edges and
        // empty bounds.
        if (merged is null || merged.IsEmpty)
            return;

        // Skia's y runs down, so the scale also flips it. Afterwards the smallest y, which Skia
        // calls Top, is the glyph's lowest point.
        merged.Transform(SKMatrix.CreateScale(1f / font.Size, -1f / font.Size));
        var bounds = merged.TightBounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        Flatten(merged);
    }

    public float Advance { get; }
    public Rect Bounds { get; }
    public bool IsEmpty => _edges.Count == 0;

    /// <summary>The distance to the nearest edge: positive inside the shape, negative outside.</summary>
    public float SignedDistance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var isInside = false;
        foreach (var (from, to) in _edges)
        {
            var (edge, offset) = (to - from, point - from);
            // Clamping keeps the nearest point on the edge: from (13, 4) to the edge (0, 0)-(10,
            // 0) the miss is (3, 4), a distance of 5. Edges of no length would divide by zero, so
            // AddCurve drops them.
            var miss = offset - edge * Math.Clamp(Vector2.Dot(offset, edge) / Vector2.Dot(edge, edge), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Dot(miss, miss));
            // Each crossing to the right flips the answer, so an odd count means inside. A null
            // crossing compares as false and flips nothing.
            isInside ^= Crossing(from, to, point.Y) > point.X;
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>Where the shape's edges cross a height.</summary>
    public IEnumerable<float> CrossingsAt(float y) =>
        _edges.Select(edge => Crossing(edge.From, edge.To, y)).OfType<float>();

    /// <summary>
    /// An end exactly at the height counts as below it, so a corner between two rising edges is
    /// counted once. Level edges give null, which also avoids dividing by zero.
    /// </summary>
    private static float? Crossing(Vector2 from, Vector2 to, float y) =>
        from.Y > y == to.Y > y ? null : from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    private void Flatten(SKPath path)
    {
        // Forcing contours closed supplies the last edge back to the start, without which the
        // inside test would fail.
        using var segments = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddCurve(points[..2], 1);
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(points[..3], EdgesPerCurve);
            else if (verb == SKPathVerb.Cubic)
                AddCurve(points, EdgesPerCurve);
        }
    }

    private void AddCurve(SKPoint[] controls, int edges)
    {
        for (var i = 0; i < edges; i++)
        {
            var (from, to) = (PointOn(controls, (float)i / edges), PointOn(controls, (i + 1f) / edges));
            if (Vector2.Dot(to - from, to - from) > 0f)
                _edges.Add((from, to));
        }
    }

    private static Vector2 PointOn(SKPoint[] controls, float share)
    {
        // Works on a copy, since the controls are used again for the next point. Repeated blending
        // then leaves one point: 0, 4, 8 at a half become 2, 6 and then 4.
        var points = Array.ConvertAll(controls, point => new Vector2(point.X, point.Y));
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = points[i] * (1f - share) + points[i + 1] * share;
        }

        return points[0];
    }
}
