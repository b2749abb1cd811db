namespace Engine.Rendering;

/// <summary>Shows a band along a row of points, with the main texture of the material running along it.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>At a sharp bend the band gets no wider than this many times its width.</summary>
    private const float MitreLimit = 2f;

    [Authored] public float Width { get; set; } = 1f;

    /// <summary>A factor on the width, from the first point (0) to the last (1).</summary>
    [Authored] public Curve? WidthCurve { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>A factor on the colour, from the first point (0) to the last (1).</summary>
    [Authored] public Gradient? Gradient { get; set; }

    /// <summary>Repeats the texture at its own length instead of stretching it over the whole band.</summary>
    [Authored] public bool RepeatTexture { get; set; }

    protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector2> points, bool isLoop)
    {
        var segments = isLoop ? points.Length : points.Length - 1;
        var length = 0f;
        for (var i = 0; i < segments; i++)
            length += Vector2.Distance(points[i], points[(i + 1) % points.Length]);
        if (length <= 0f)
            return;

        var travelled = 0f;
        var from = RungAt(points, 0, isLoop, travelled, length);
        for (var i = 1; i <= segments; i++)
        {
            travelled += Vector2.Distance(points[i - 1], points[i % points.Length]);
            var to = RungAt(points, i % points.Length, isLoop, travelled, length);
            AddSegment(list, from, to);
            from = to;
        }
    }

    private Rung RungAt(ReadOnlySpan<Vector2> points, int index, bool isLoop, float travelled, float length)
    {
        var (point, last) = (points[index], points.Length - 1);
        var incoming = (point - points[index > 0 ? index - 1 : isLoop ? last : 0]).Normalized;
        var outgoing = (points[index < last ? index + 1 : isLoop ? 0 : last] - point).Normalized;
        var along = (incoming + outgoing).Normalized;
        var straightness = MathF.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));

        var progress = travelled / length;
        var halfWidth = Width * (WidthCurve?.Evaluate(progress) ?? 1f) / 2f;
        var side = new Vector2(-along.Y, along.X) * (halfWidth / MathF.Max(straightness, 1f / MitreLimit));
        var u = 0f;
        if (Material?.MainTexture is { Sprite: { } sprite } texture)
            u = (RepeatTexture ? travelled / sprite.Size.X : progress) * texture.Scale.X + texture.Offset.X;
        return new Rung(point, side, u, Gradient is null ? Color : Gradient.Evaluate(progress) * Color);
    }

    private void AddSegment(DrawList list, Rung from, Rung to)
    {
        var sprite = Material?.MainTexture.Sprite;
        if (from.U > to.U)
            (from, to) = (to, from);

        // A picture in an atlas cannot wrap by itself, so the band is cut wherever it starts again.
        var repeat = MathF.Floor(from.U);
        for (; repeat + 1f < to.U; repeat++)
        {
            var cut = Rung.Lerp(from, to, (repeat + 1f - from.U) / (to.U - from.U));
            AddQuad(list, sprite, from, cut, repeat);
            from = cut;
        }

        AddQuad(list, sprite, from, to, repeat);
    }

    private static void AddQuad(DrawList list, Sprite? sprite, in Rung from, in Rung to, float repeat) => list.AddQuad(
        sprite?.Texture,
        from.Corner(sprite, repeat, -1f),
        to.Corner(sprite, repeat, -1f),
        to.Corner(sprite, repeat, 1f),
        from.Corner(sprite, repeat, 1f));

    /// <summary>A cut across the band.</summary>
    private readonly record struct Rung(Vector2 Center, Vector2 Side, float U, Color Color)
    {
        public static Rung Lerp(in Rung a, in Rung b, float t) => new(
            Vector2.Lerp(a.Center, b.Center, t),
            Vector2.Lerp(a.Side, b.Side, t),
            float.Lerp(a.U, b.U, t),
            Color.Lerp(a.Color, b.Color, t));

        public Vertex Corner(Sprite? sprite, float repeat, float side) =>
            new(Center + Side * side, sprite?.UvAt(new Vector2(U - repeat, (side + 1f) / 2f)) ?? default, Color);
    }
}
