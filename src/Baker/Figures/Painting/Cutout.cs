using System.Runtime.InteropServices;
using System.Xml.Linq;
using Baker.Art;
using Baker.Art.Markup;
using SkiaSharp;

namespace Baker.Figures;

/// <summary>Neighbouring shapes of one piece, rendered once and then only moved about from frame to frame.</summary>
public sealed class Cutout : IDisposable
{
    /// <summary>Finer than the frames, so that turning and stretching do not blur it.</summary>
    private const float Oversampling = 2f;

    private readonly SKImage _image;

    /// <param name="density">The frames' pixels per drawing unit.</param>
    public Cutout(SvgSource svg, Piece piece, IEnumerable<XElement> shapes, float density)
    {
        Piece = piece;
        var group = piece.Element.EmptyCopy();
        group.Add(shapes.Select(Copy));
        var page = svg.Root.Box("viewBox")
            ?? throw svg.Root.Fault("a figure needs a viewBox that holds all its pieces");
        using var drawing = new Drawing(svg, group);
        density *= Oversampling;
        var rendered = SpriteImage.Render(piece.Name, page, density, drawing.Draw);
        var area = rendered.KeptArea();
        if (!new SKRectI(1, 1, rendered.Width - 1, rendered.Height - 1).Contains(area))
            throw piece.Element.Fault($"'{piece.Name}' draws nothing, or is cut off by the viewBox");

        var info = new SKImageInfo(rendered.Width, rendered.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(rendered.Pixels.AsSpan()));
        _image = SKImage.Create(info.WithSize(area.Size));
        using (var pixels = _image.PeekPixels())
            whole.ReadPixels(pixels, area.Left, area.Top);

        var toDrawing = SKMatrix.CreateScaleTranslation(1f / density, 1f / density, page.Left, page.Top);
        Bounds = toDrawing.MapRect(area);
        Shader = _image.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            new SKSamplingOptions(SKFilterMode.Linear),
            toDrawing.PreConcat(SKMatrix.CreateTranslation(area.Left, area.Top)));
    }

    public Piece Piece { get; }

    /// <summary>Where it lies in the drawing at rest.</summary>
    public SKRect Bounds { get; }

    /// <summary>Its pixels, addressed in the drawing's units.</summary>
    public SKShader Shader { get; }

    public Stroke Place(SKMatrix matrix, float opacity) => new(matrix.MapRect(Bounds), canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { Shader = Shader, ColorF = new SKColorF(1f, 1f, 1f, opacity) };
        canvas.Concat(matrix);
        canvas.DrawRect(Bounds, paint);
    });

    public void Dispose()
    {
        Shader.Dispose();
        _image.Dispose();
    }

    /// <summary>A plain clone would forget the lines that faults are blamed on.</summary>
    private static XElement Copy(XElement element)
    {
        var copy = element.EmptyCopy();
        copy.Add(element.Elements().Select(Copy));
        return copy;
    }
}
