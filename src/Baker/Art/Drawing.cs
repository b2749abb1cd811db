using System.Xml.Linq;
using Baker.Art.Markup;
using SkiaSharp;
using Svg.Skia;

namespace Baker.Art;

/// <summary>
/// One element of an SVG source, ready to be drawn any number of times. Plain SVG is left to the SVG renderer; the
/// tree is only taken apart where an element has <see cref="Effects"/>. Transforms stay inside the plain pieces, so
/// the light comes from one side however a shape is turned or flipped.
/// </summary>
public sealed class Drawing : IDisposable
{
    /// <summary>How far from its origin a drawing may reach.</summary>
    private const int Reach = 8192;

    private readonly List<Drawing> _parts = [];
    private readonly SKPaint? _layer;
    private readonly SKSvg? _plain;

    /// <summary>The element as it would look alone: its ancestors' transforms and styles do not apply.</summary>
    public Drawing(SvgSource source, XElement element)
        : this(source, element, [])
    {
    }

    private Drawing(SvgSource source, XElement element, XElement[] ancestors)
    {
        var opacity = element.Number("opacity", 1);
        if (Effects.AreOn(element) || opacity < 1 || element.Descendants().Any(Blends))
        {
            _layer = Effects.LayerPaint(element);
            _layer.ColorF = new SKColorF(0, 0, 0, opacity);
        }

        var isGroup = element.Is("g") || element.Is("sprite") || element.Is("svg");
        var shell = element.Derive(isGroup ? "g" : element.Name.LocalName);
        shell.Add(element.Attributes().Where(attribute => !isGroup || SvgVocabulary.IsStyle(attribute)));
        shell.Drop([.. Effects.Attributes, "opacity", "id"]);
        if (!isGroup)
        {
            _parts.Add(new Drawing(source, [shell], ancestors));
            return;
        }

        var run = new List<XElement>();
        foreach (var child in element.Elements())
        {
            if (!child.DescendantsAndSelf().Any(Effects.AreOn))
            {
                run.Add(child);
                continue;
            }

            EndRun();
            _parts.Add(new Drawing(source, child, [shell, .. ancestors]));
        }

        EndRun();

        void EndRun()
        {
            if (run.Count > 0)
                _parts.Add(new Drawing(source, run, [shell, .. ancestors]));

            run.Clear();
        }

        bool Blends(XElement child) => child.Parent == element && child.Attribute("blend") is not null;
    }

    private Drawing(SvgSource source, List<XElement> run, XElement[] ancestors)
    {
        var definitions = run.Concat(ancestors).SelectMany(source.DefinitionsFor).Distinct();
        var content = ancestors.Aggregate(
            (object)run, (inner, ancestor) => new XElement(ancestor.Name, ancestor.Attributes(), inner));
        var document = new XElement(
            SvgElements.Namespace + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            new XElement(SvgElements.Namespace + "defs", definitions),
            content);
        _plain = new SKSvg();
        if (_plain.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is null)
            throw run[0].Fault("this cannot be drawn");
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, [SKPoint.Empty]);

    /// <summary>Draws copies side by side as one picture, so that layering and light run on across the joins.</summary>
    public void Draw(SKCanvas canvas, IReadOnlyList<SKPoint> offsets)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (_layer is not null)
            canvas.SaveLayer(_layer);

        foreach (var part in _parts)
            part.Draw(canvas, offsets);

        if (_plain is null)
            return;

        foreach (var offset in offsets)
            canvas.DrawPicture(_plain.Picture, offset.X - Reach, offset.Y - Reach);
    }

    public void Dispose()
    {
        _layer?.Dispose();
        _plain?.Dispose();
        foreach (var part in _parts)
            part.Dispose();
    }
}
