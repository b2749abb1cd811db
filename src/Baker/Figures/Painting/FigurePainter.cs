/*
 * Renders a clip's frames from parts that are prepared once. The constructor walks the rig from
 * its roots and lists cutouts and sweeps in drawing order, each as a function that gives a stroke
 * for a moment. Render lays out all frames before it draws any, because they share one box, and
 * then draws them in parallel. Lay poses and sorts the parts, and Draw paints them plane by plane.
 * The strokes borrow the cutouts' shaders, so the painter must outlive the drawing.
 */
using System.Xml.Linq;
using Baker.Art;
using Baker.Art.Markup;
using SkiaSharp;

namespace Baker.Figures;

/// <summary>Renders the frames of a figure's clips.</summary>
public sealed class FigurePainter : IDisposable
{
    /// <summary>Drawing units left round the pieces for the figure's halo.</summary>
    private const float HaloRoom = 8f;

    /// <summary>
    /// The order here decides what covers what among parts of equal depth.
    /// </summary>
    private readonly List<(Piece Piece, Func<Moment, Stroke?> Place)> _parts = [];
    private readonly List<Cutout> _cutouts = [];
    private readonly SvgSource _svg;
    private readonly Rig _rig;
    private readonly FigureFile _figure;
    private readonly SKPaint _light;

    public FigurePainter(SvgSource svg, Rig rig, FigureFile figure)
    {
        _svg = svg;
        _rig = rig;
        _figure = figure;
        // The fields above must be set first, since AddParts renders cutouts with them.
        _light = Effects.LayerPaint(svg.Root);
        foreach (var piece in rig.Pieces.Where(piece => piece.Parent is null))
            AddParts(piece);
    }

    /// <summary>
    /// Scale counts here but not in PixelsPerUnit below, so a figure of scale 2 gets twice the
    /// pixels at the same pixels per unit, and comes out twice as large in the world.
    /// </summary>
    private float PixelsPerDrawingUnit => _figure.Scale * _figure.Density;

    /// <summary>All frames of a clip have one size, so that they stay put where they are fitted into a box.</summary>
    public SpriteImage[] Render(PosedClip clip)
    {
        var frames = Enumerable.Range(0, clip.FrameCount).Select(frame => Lay(clip, clip.TimeOf(frame))).ToList();
        // Without the default, a clip that shows nothing in any frame would have no bounds to
        // join, and Aggregate would throw.
        var box = frames.SelectMany(frame => frame).Select(part => part.Stroke.Bounds)
            .DefaultIfEmpty().Aggregate(SKRect.Union);
        box = ToWholePixels(SKRect.Inflate(box, HaloRoom, HaloRoom));
        var images = new SpriteImage[frames.Count];
        // Each turn of the loop writes its own slot, so the images keep their order whichever
        // finishes first.
        Parallel.For(0, images.Length, i => images[i] =
            SpriteImage.Render($"{clip.Name}_{i}", box, PixelsPerDrawingUnit, canvas => Draw(canvas, frames[i])) with
            {
                PixelsPerUnit = SpriteImage.DrawingUnitsPerWorldUnit * _figure.Density,
            });
        return images;
    }

    public void Dispose()
    {
        _light.Dispose();
        foreach (var cutout in _cutouts)
            cutout.Dispose();
    }

    /// <summary>
    /// Splits a piece's own shapes wherever a child piece stands between them, to keep the
    /// drawing's order. Shapes A and B, a child C and a shape D become a cutout of A and B, the
    /// parts of C, then a cutout of D.
    /// </summary>
    private void AddParts(Piece piece)
    {
        // Added before the piece's shapes, so the trail lies under them at equal depth.
        if (Sweep.Of(piece) is { } sweep)
            _parts.Add((piece, moment => sweep.Trace(_rig, moment.Clip, moment.Time)));

        var shapes = new List<XElement>();
        foreach (var element in piece.Element.Elements())
        {
            if (!Piece.IsPiece(element))
            {
                shapes.Add(element);
                continue;
            }

            AddCutout(piece, shapes);
            // The list can be used again because Cutout has already copied and rendered the
            // shapes.
            shapes.Clear();
            AddParts(piece.Children.Single(child => child.Element == element));
        }

        AddCutout(piece, shapes);
    }

    private void AddCutout(Piece piece, List<XElement> shapes)
    {
        // Happens when a child comes first or last, or follows another child directly.
        if (shapes.Count == 0)
            return;

        var cutout = new Cutout(_svg, piece, shapes, PixelsPerDrawingUnit);
        _cutouts.Add(cutout);
        // A piece with a tip needs the clip and time as well as the pose, because Cloth looks up
        // earlier poses.
        _parts.Add((piece, moment => piece.Tip is null
            ? cutout.Place(moment.Placement[piece], moment.Pose.OpacityOf(piece))
            : Cloth.Hang(cutout, moment.Placement, moment.Clip, moment.Time)));
    }

    /// <summary>What is to be seen at a moment, from back to front.</summary>
    private List<(Plane Plane, Stroke Stroke)> Lay(PosedClip clip, float time)
    {
        var pose = clip.PoseAt(time);
        var moment = new Moment(clip, time, pose, new Placement(_rig, pose));
        // The sort is stable, so equal depths keep the drawing's order. Depth sorts lit parts only
        // among themselves, but for unlit ones its sign also picks the plane: -1 goes behind all
        // lit parts, 0 in front of them.
        return
        [
            .. from part in _parts
               where pose.OpacityOf(part.Piece) > 0f
               let depth = pose.DepthOf(part.Piece)
               let stroke = part.Place(moment)
               where stroke is not null
               orderby depth
               select (!part.Piece.IsUnlit ? Plane.Lit : depth < 0f ? Plane.Behind : Plane.InFront, stroke),
        ];
    }

    private void Draw(SKCanvas canvas, List<(Plane Plane, Stroke Stroke)> frame)
    {
        foreach (var plane in frame.GroupBy(part => part.Plane, part => part.Stroke).OrderBy(plane => plane.Key))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            if (plane.Key == Plane.Lit)
            {
                var bounds = plane.Select(stroke => stroke.Bounds).Aggregate(SKRect.Union);
                // Limits the layer to the figure and its halo. It must come before SaveLayer, and
                // the restore undoes both.
                canvas.ClipRect(SKRect.Inflate(bounds, HaloRoom, HaloRoom));
                // The strokes gather in one layer and the paint is applied to the whole, so the
                // halo surrounds the figure and not each piece.
                canvas.SaveLayer(_light);
            }

            foreach (var stroke in plane)
                stroke.Draw(canvas);
        }
    }

    /// <summary>Keeps the origin on a pixel's corner, so that what stands still looks the same in every clip.</summary>
    private SKRect ToWholePixels(SKRect box)
    {
        var toPixels = SKMatrix.CreateScale(PixelsPerDrawingUnit, PixelsPerDrawingUnit);
        // Rounds outwards on a grid through the origin: at 1.5 pixels a unit, a left edge of -10.5
        // is -15.75 pixels, becomes -16, and returns as about -10.67.
        return toPixels.Invert().MapRect(SKRectI.Ceiling(toPixels.MapRect(box), outwards: true));
    }

    /// <summary>
    /// Draw paints in the order of these values, so moving one changes what covers what.
    /// </summary>
    private enum Plane
    {
        Behind,
        Lit,
        InFront,
    }

    private sealed record Moment(PosedClip Clip, float Time, Pose Pose, Placement Placement);
}
