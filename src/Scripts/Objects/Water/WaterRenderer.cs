/*
 * Builds the water anew at each Draw from the collider's bounds, the visible area and the time, in
 * world coordinates. Without a surface it is one flat quad. Otherwise DrawColumn stacks coloured
 * bands across the visible stretch, and DrawRay and DrawGlint then add light over them. All three
 * take their heights from Wave, which depends on x and time alone, so neighbouring columns meet
 * without gaps and the light follows the surface.
 */
using Engine.Physics;
using Engine.Rendering;

/// <summary>
/// Draws the water in its collider: a rippling bright surface, light that sways below it, and dark depths.
/// </summary>
public sealed class WaterRenderer : Renderer
{
    private const float ColumnWidth = 0.25f;
    private const float WaveHeight = 0.06f;
    private const float CrestThickness = 0.06f;
    private const float ShallowsDepth = 0.9f;
    private const float RayDepth = 6f;
    private const float RaySlant = -0.3f;
    private const float GlintSpacing = 0.8f;

    [Authored] private Color _crest = Color.White;
    [Authored] private Color _shallows = Color.Cyan;
    [Authored] private Color _depths = Color.Blue;

    /// <summary>Off where the water goes on into the room above.</summary>
    [Authored] private bool _hasSurface = true;

    public override Bounds Bounds => BoundsOfWorld(Area);

    private Collider Volume => field ??= RequireComponent<Collider>();

    private Rect Area => Volume.Bounds.Rect;

    public override void Draw(DrawList list)
    {
        var area = Area;
        list.Transform = Affine2D.Identity;
        if (!_hasSurface)
        {
            list.AddQuad(area, _depths);
            return;
        }

        // Columns lie on a grid of the world, so that the waves hold still as the view moves.
        var left = MathF.Max(area.Min.X, MathF.Floor(list.VisibleArea.Min.X - RayDepth));
        // The margin lets in rays whose top lies outside the view: at full depth a ray leans 6 *
        // 0.3 = 1.8 to the left.
        var right = MathF.Min(area.Max.X, list.VisibleArea.Max.X + RayDepth);
        for (var x = left; x < right; x += ColumnWidth)
            DrawColumn(list, area, x, MathF.Min(x + ColumnWidth, area.Max.X));

        // Rays and glints brighten the bands beneath them, so the blend changes only once the
        // columns are in.
        list.Blend = BlendMode.Additive;
        for (var x = left; x + ColumnWidth <= right; x += ColumnWidth)
            DrawRay(list, area, x, x + ColumnWidth);
        // A glint sits up to one slot right of its number and reaches 0.35 at most, so skipping a
        // slot at each end keeps it between left and right.
        for (var slot = Scalar.CeilToInt(left / GlintSpacing) + 1; (slot + 2) * GlintSpacing < right; slot++)
            DrawGlint(list, area, slot);
    }

    private static float Wave(float x) =>
        WaveHeight * (MathF.Sin(x * 1.7f + Time.Now * 1.9f) + 0.6f * MathF.Sin(x * 3.9f - Time.Now * 2.7f));

    private static float RayStrength(float x) =>
        Scalar.SmoothStep(0f, 0.2f, (Noise.Perlin(x * 0.8f, Time.Now * 0.35f) - 0.48f) * 3f);

    /// <summary>
    /// The vectors left and right are points on the upper edge; lowY is no point but the two lower
    /// heights, X at the left and Y at the right.
    /// </summary>
    private static void AddBand(DrawList list, Vector2 left, Vector2 right, Vector2 lowY, Color top, Color bottom) =>
        list.AddQuad(
            null, Corner(left.X, lowY.X, bottom), Corner(left.X, left.Y, top), Corner(right.X, right.Y, top),
            Corner(right.X, lowY.Y, bottom));

    private static Vertex Corner(float x, float y, Color color) => new(new Vector2(x, y), Vector2.Zero, color);

    private void DrawColumn(DrawList list, Rect area, float left, float right)
    {
        // X is the height at the left side and Y that at the right, here and in the bands below.
        var surface = new Vector2(area.Max.Y + Wave(left), area.Max.Y + Wave(right));
        var crest = surface - Vector2.One * CrestThickness;
        // In water shallower than 0.9 this rests on the bottom, and the band of the depths shrinks
        // to nothing.
        var shallows = Vector2.One * MathF.Max(area.Max.Y - ShallowsDepth, area.Min.Y);
        var middle = Color.Lerp(_shallows, _depths, 0.6f);
        AddBand(list, new(left, shallows.X), new(right, shallows.Y), Vector2.One * area.Min.Y, middle, _depths);
        AddBand(list, new(left, crest.X), new(right, crest.Y), shallows, _shallows, middle);
        AddBand(list, new(left, surface.X), new(right, surface.Y), crest, _crest, _shallows);

        // The crest fades out upwards too, or its edge would show steps.
        var spray = surface + Vector2.One * CrestThickness;
        AddBand(list, new(left, spray.X), new(right, spray.Y), surface, _crest.WithAlpha(0f), _crest);
    }

    private void DrawRay(DrawList list, Rect area, float left, float right)
    {
        var depth = MathF.Min(RayDepth, area.Height);
        // The drift follows the clipped depth, so rays keep their slant in shallow water: at a
        // height of 2 it is -0.6.
        var (top, bottom, drift) = (area.Max.Y - CrestThickness, area.Max.Y - depth, depth * RaySlant);
        var faded = _shallows.WithAlpha(0f);
        list.AddQuad(
            null, Corner(MathF.Max(left + drift, area.Min.X), bottom, faded),
            Corner(left, top + Wave(left), _shallows.WithAlpha(RayStrength(left))),
            Corner(right, top + Wave(right), _shallows.WithAlpha(RayStrength(right))),
            Corner(MathF.Max(right + drift, area.Min.X), bottom, faded));
    }

    /// <summary>A sliver of light that swells and fades just under the surface.</summary>
    private void DrawGlint(DrawList list, Rect area, int slot)
    {
        var dice = Noise.Hash(slot, 0) % 1000 / 1000f;
        // The negative half of the sine is cut to 0, so a glint is gone about half the time; slot
        // * 2.4 keeps neighbours out of step.
        var swell = MathF.Max(MathF.Sin(Time.Now * (1f + dice) + slot * 2.4f), 0f);
        var x = (slot + dice) * GlintSpacing;
        var y = area.Max.Y + Wave(x) - Scalar.Lerp(0.18f, 0.7f, dice * 7f % 1f);
        var (reach, light) = (0.35f * swell, _crest.WithAlpha(0.35f * swell));
        list.AddQuad(
            null, Corner(x - reach, y, light), Corner(x, y + 0.02f, light), Corner(x + reach, y, light),
            Corner(x, y - 0.02f, light));
    }
}
