/*
 * Draws the trail of a moving blade as a crescent that narrows towards its oldest end. Of makes a
 * Sweep for a piece that carries the four numbers of a blade line. Trace places that line at
 * moments from now back through the trail's seconds, asking the clip for each pose, so no earlier
 * frame has to be drawn first. Paint then fills the ground between the positions once for each
 * coat.
 */
using Baker.Art.Markup;
using SkiaSharp;

namespace Baker.Figures;

/// <summary>The crescent that a blade leaves in the air: the ground that a line on it has just covered.</summary>
public sealed class Sweep
{
    /// <summary>
    /// Counts the gaps, so there are 33 positions of the blade.
    /// </summary>
    private const int Samples = 32;

    /// <summary>Faint and broad under bright and thin, as shares of the blade and of the colour's opacity.</summary>
    private static readonly (float Breadth, float Opacity)[] Coats = [(1f, 0.25f), (0.62f, 0.45f), (0.3f, 1f)];

    private readonly Piece _piece;
    /// <summary>
    /// The second point draws the outer edge; the crescent's breadth is measured from it towards
    /// the first.
    /// </summary>
    private readonly SKPoint[] _blade;
    private readonly SKColorF _colour;

    private Sweep(Piece piece, float[] ends)
    {
        _piece = piece;
        _blade = [new SKPoint(ends[0], ends[1]), new SKPoint(ends[2], ends[3])];
        _colour = ColourNames.TryParse(piece.Element.RequiredText("fill"), out var colour)
            ? colour
            : throw piece.Element.Fault("the fill of a sweep is a plain colour");
    }

    public static Sweep? Of(Piece piece) =>
        piece.Element.Numbers("data-sweep", 4) is { } ends ? new Sweep(piece, ends) : null;

    public Stroke? Trace(Rig rig, PosedClip clip, float time)
    {
        var pose = clip.PoseAt(time);
        var trail = pose[_piece, Channel.Trail];
        // The trail is in seconds, and a pose without one has nothing to draw; Lay drops the null.
        if (trail <= 0f)
            return null;

        // Age 0 is now and age 32 is the whole trail ago: a trail of 0.16 seconds is sampled every
        // 0.005. The rig is placed anew each time because parents move the blade too.
        var blades = Enumerable.Range(0, Samples + 1)
            .Select(age => new Placement(rig, clip.PoseAt(time - trail * age / Samples))[_piece].MapPoints(_blade))
            .ToList();
        return new Stroke(Stroke.BoundsOf([.. blades.SelectMany(blade => blade)]), canvas =>
        {
            foreach (var (breadth, opacity) in Coats)
                Paint(canvas, blades, breadth, opacity * pose.OpacityOf(_piece));
        });
    }

    private void Paint(SKCanvas canvas, List<SKPoint[]> blades, float breadth, float opacity)
    {
        // How far the outer end has moved between each age and now, added up from the newest.
        var travelled = new float[blades.Count];
        for (var age = 1; age < blades.Count; age++)
            travelled[age] = travelled[age - 1] + SKPoint.Distance(blades[age][1], blades[age - 1][1]);

        // A blade that stood still covers no ground, and would make the share below a division by
        // zero.
        if (travelled[^1] <= 0f)
            return;

        var inner = blades.Select((blade, age) =>
        {
            // Tapers by distance and not by time, so a change of speed does not distort the shape.
            // The coat of 0.62 reaches 0.62 of the blade now, 0.31 halfway along the path and 0 at
            // its end.
            var share = breadth * (1f - travelled[age] / travelled[^1]);
            return new SKPoint(float.Lerp(blade[1].X, blade[0].X, share), float.Lerp(blade[1].Y, blade[0].Y, share));
        });
        using var outline = new SKPathBuilder();
        // Goes out along the outer edge and back along the inner one, so that the points run round
        // the crescent.
        outline.AddPoly([.. blades.Select(blade => blade[1]), .. inner.Reverse()]);
        using var path = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, ColorF = _colour.WithAlpha(_colour.Alpha * opacity) };
        canvas.DrawPath(path, paint);
    }
}
