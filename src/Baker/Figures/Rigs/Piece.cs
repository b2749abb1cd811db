using System.Xml.Linq;
using Baker.Art.Markup;
using SkiaSharp;

namespace Baker.Figures;

/// <summary>A named group of a figure's drawing, which poses move about its pivot.</summary>
public sealed class Piece
{
    private const float UsualLag = 0.15f;

    private static readonly string[] Markings =
        ["data-z", "data-hidden", "data-unlit", "data-reach", "data-tip", "data-lag", "data-stiff", "data-sweep"];

    public Piece(XElement element, Piece? parent, int index)
    {
        Check(element);
        Element = element;
        Parent = parent;
        Index = index;
        Name = element.RequiredText("id");
        Pivot = Point("pivot") ?? parent?.Pivot ?? SKPoint.Empty;
        Tip = Point("data-tip");
        if (Tip == Pivot)
            throw element.Fault("the tip of cloth must lie away from its pivot");

        IsUnlit = element.Flag("data-unlit") || parent is { IsUnlit: true };
        parent?.Children.Add(this);

        SKPoint? Point(string name) => element.Numbers(name, 2) is [var x, var y] ? new SKPoint(x, y) : null;
    }

    public XElement Element { get; }

    public string Name { get; }

    public int Index { get; }

    public Piece? Parent { get; }

    public List<Piece> Children { get; } = [];

    public SKPoint Pivot { get; }

    /// <summary>Whether the piece is left out of the figure's rim light and halo, as flames and arcs are.</summary>
    public bool IsUnlit { get; }

    /// <summary>For a limb, the piece whose pivot it ends on.</summary>
    public Piece? Reaches { get; set; }

    /// <summary>For cloth, its free end.</summary>
    public SKPoint? Tip { get; }

    /// <summary>For cloth, the seconds that a turn takes to travel from the pivot to the tip.</summary>
    public float Lag => Element.Number("data-lag", UsualLag);

    /// <summary>
    /// Whether cloth turns with its parent, like a tail, rather than hanging as it does whatever that does.
    /// </summary>
    public bool IsStiff => Element.Flag("data-stiff");

    public static bool IsPiece(XElement element) => element.Is("g") && element.Text("id") is not null;

    private static void Check(XElement element)
    {
        if (element.Text("transform") is not null)
            throw element.Fault("a piece is drawn where it rests; move its shapes with a group inside it");

        foreach (var name in element.Attributes().Select(attribute => attribute.Name.LocalName))
        {
            if (name.StartsWith("data-", StringComparison.Ordinal) && !Markings.Contains(name))
                throw element.Fault($"'{name}' means nothing on a piece; choose from {string.Join(", ", Markings)}");
        }
    }
}
