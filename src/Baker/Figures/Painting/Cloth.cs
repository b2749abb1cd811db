/*
 * Draws a cutout as a strip of triangles that follows a bent spine. Hang measures the cutout along
 * its line from pivot to tip, walks that line in equal steps, and turns each step by the angle
 * from Deflection. Each bent corner is paired with its place in the drawing at rest, where the
 * cutout's shader finds the pixels.
 */
using SkiaSharp;

namespace Baker.Figures;

/// <summary>
/// Bends a scarf, tail or cape along a spine. Each stretch of it takes the angle that the root had a little earlier,
/// which gives follow-through without a simulation: loops close exactly and any frame can be drawn alone.
/// </summary>
public static class Cloth
{
    private const int Stretches = 28;
    private const float RipplesAlongIt = 1.15f;

    /// <summary>
    /// The piece must have a tip, which FigurePainter checks before it calls this.
    /// </summary>
    public static Stroke Hang(Cutout cutout, Placement placement, PosedClip clip, float time)
    {
        var piece = cutout.Piece;
        var pose = clip.PoseAt(time);
        var rest = piece.Tip!.Value - piece.Pivot;
        var restAngle = MathF.Atan2(rest.Y, rest.X);
        // Maps a frame with its origin at the pivot and its x axis towards the tip into the
        // drawing; the inverse measures the cutout in that frame.
        var toDrawing = SKMatrix.CreateRotation(restAngle)
            .PostConcat(SKMatrix.CreateTranslation(piece.Pivot.X, piece.Pivot.Y));
        var extent = toDrawing.Invert().MapRect(cutout.Bounds);
        var step = extent.Width / Stretches;

        // A stiff piece turns with its parent, while others keep their angle at rest however the
        // body leans.
        var carried = piece.IsStiff ? placement[piece.Parent].MapVector(rest) : rest;
        var rootAngle = MathF.Atan2(carried.Y, carried.X);

        var corners = new List<SKPoint>();
        var sources = new List<SKPoint>();
        // Starts at the cutout's near edge, so with a Left of -4 the walk passes through the pivot
        // after 4 units.
        var spine = placement.PivotOf(piece) + Along(AngleAt(0f), extent.Left * pose[piece, Channel.ScaleX]);
        for (var i = 0; i <= Stretches; i++)
        {
            var distance = extent.Left + step * i;
            // Clamped because parts before the pivot have a negative share, whose square root is
            // not a number; parts past the tip keep the tip's angle.
            var angle = AngleAt(Math.Clamp(distance / rest.Length, 0f, 1f));
            // Alternating top and bottom is the order that a triangle strip needs.
            foreach (var side in (float[])[extent.Top, extent.Bottom])
            {
                corners.Add(spine + Along(angle + MathF.PI / 2f, side * pose[piece, Channel.ScaleY]));
                sources.Add(toDrawing.MapPoint(distance, side));
            }

            spine += Along(angle, step * pose[piece, Channel.ScaleX]);
        }

        return new Stroke(Stroke.BoundsOf(corners), canvas =>
        {
            using var paint = new SKPaint { Shader = cutout.Shader, ColorF = new(1f, 1f, 1f, pose.OpacityOf(piece)) };
            canvas.DrawVertices(SKVertexMode.TriangleStrip, [.. corners], [.. sources], null, paint);
        });

        float AngleAt(float share) => rootAngle + Deflection(piece, clip, time, share);
    }

    private static float Deflection(Piece piece, PosedClip clip, float time, float share)
    {
        // With a lag of 0.2 seconds, the middle takes its angle from 0.1 seconds ago. PoseAt
        // accepts times before the clip's start.
        var earlier = clip.PoseAt(time - piece.Lag * share);
        // The square root holds the root still, and subtracting the share makes ripples run
        // towards the tip.
        var ripple = MathF.Sin(MathF.Tau * (clip.Flutter * time - RipplesAlongIt * share)) * MathF.Sqrt(share);
        return float.DegreesToRadians(
            earlier[piece, Channel.Turn] + earlier[piece, Channel.Curl] * share
                + earlier[piece, Channel.Wave] * ripple);
    }

    private static SKPoint Along(float angle, float distance) =>
        new(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
}
