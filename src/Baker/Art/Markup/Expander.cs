/*
 * Walks a parsed source tree and builds a second tree from it. ExpandChildren hands each child to
 * Expand, which adds what it makes to the target, and loops, sprites, shapes and plain elements
 * come back to ExpandChildren for their own content. Attribute text passes through Fill with a
 * Scope, which carries named values and dice down the walk. Definitions, whether written in defs
 * or made from inline gradients, gather in one shared element instead of the target. Edits are
 * made on filled copies, so a shape or loop body can be expanded again from the same source.
 */
using System.Xml.Linq;

namespace Baker.Art.Markup;

/// <summary>Rewrites our shorthand (shapes, repeats, scatters, tapers, formulas, colour names) as plain SVG.</summary>
internal sealed class Expander(IReadOnlyDictionary<string, XElement> shapes, ColourNames colours, XElement definitions)
{
    /// <summary>
    /// Bounds shapes that stamp themselves, so that endless recursion ends in a fault on the
    /// element and not in a stack overflow.
    /// </summary>
    private const int MaximumDepth = 200;

    private static readonly string[] PlacementAttributes = ["x", "y", "rotate", "scale", "flip"];

    private readonly InlineGradients _gradients = new(definitions);

    public void ExpandChildren(XElement source, XElement target, Scope scope)
    {
        foreach (var child in source.Elements())
            Expand(child, target, scope);
    }

    /// <summary>A childless copy of the element with its attributes worked out.</summary>
    public XElement Fill(XElement source, Scope scope)
    {
        var filled = source.EmptyCopy();
        // Attributes are filled in document order, so dice are rolled in that order too.
        foreach (var attribute in filled.Attributes())
            attribute.Value = Fill(source, attribute.Value, scope);

        return filled;
    }

    private string Fill(XElement source, string text, Scope scope)
    {
        try
        {
            // Order matters: a formula may yield a colour name, and a gradient's stops must
            // already be hex colours when it is defined.
            text = colours.Resolve(Formula.Fill(text, scope));
            return InlineGradients.IsGradient(text) ? _gradients.Define(text) : text;
        }
        catch (FormatException error)
        {
            // Formulas, colours and gradients know nothing of the element, so their errors are
            // tied to it here.
            throw source.Fault(error.Message);
        }
    }

    private void Expand(XElement source, XElement target, Scope scope)
    {
        // The condition is written without braces, so they are added here. A comparison gives 1 or
        // 0, and just the text "0" skips the element: with i at 1, if="i>2" drops it.
        if (source.Text("if") is { } condition && Fill(source, $"{{{condition}}}", scope) == "0")
            return;

        // Comes before the switch, so the element's own attributes and its content both use the
        // seeded scope.
        if (source.Text("seed") is { } seed)
            scope = scope.Inner(Fill(source, seed, scope));

        switch (source.Name.LocalName)
        {
            // Values go straight into the current scope, one attribute at a time, so a later
            // attribute can use an earlier one.
            case "let":
                foreach (var attribute in source.Attributes())
                    scope.Set(attribute.Name.LocalName, Fill(source, attribute.Value, scope));
                break;
            case "repeat":
                Repeat(source, target, scope);
                break;
            case "scatter":
                Scatter(source, target, scope);
                break;
            case "defs":
                ExpandChildren(source, definitions, scope);
                break;
            case "sprite":
                ExpandSprite(source, target, scope);
                break;
            case "shape" or "include" or "title" or "desc":
                break;
            // Built-in names are matched first, so a shape named like one of them is not reached.
            case var name when shapes.TryGetValue(name, out var shape):
                target.Add(Stamp(source, shape, scope));
                break;
            default:
                target.Add(ExpandPlain(source, scope));
                break;
        }
    }

    private void ExpandSprite(XElement source, XElement target, Scope scope)
    {
        var id = Fill(source, source.RequiredText("id"), scope);
        // Read from the source as written, before any filling; a fraction is cut off, and zero
        // makes no sprite.
        var count = (int)source.Number("variants", 1);
        for (var variant = 0; variant < count; variant++)
        {
            // Dice of its own keep a sprite the same while its neighbours in the file are edited.
            var inner = scope.Inner($"{id} {variant} {source.Text("seed")}");
            // For variants="3", v is 0, 1, 2 and t is 0, 0.5, 1.
            inner.Set("v", variant);
            inner.Set("t", Progress(variant, count));
            var sprite = Fill(source, inner);
            // The test is for the attribute, not the count: variants="1" still gives the id a "_0"
            // ending.
            if (source.Text("variants") is not null)
                sprite.SetAttributeValue("id", $"{id}_{variant}");

            // The id without its number, by which variants of one sprite can be told to belong
            // together.
            sprite.SetAttributeValue("family", id);
            ExpandChildren(source, sprite, inner);
            target.Add(sprite);
        }
    }

    private void Repeat(XElement source, XElement target, Scope scope)
    {
        // Filled once, ahead of the loop, so a random count is rolled a single time. The copies go
        // into the target without a group around them.
        var repeat = Fill(source, scope);
        var count = Count(repeat);
        for (var i = 0; i < count; i++)
            ExpandChildren(source, target, Counted(repeat, scope, i, count));
    }

    private void Scatter(XElement source, XElement target, Scope scope)
    {
        var scatter = Fill(source, scope);
        // The number of places returned, not the count asked for, later sets how t runs from 0 to
        // 1.
        var places = Scattering.Places(scatter, Count(scatter), scope);
        var group = scatter.Derive("g");
        group.Add(scatter.Attributes().Where(SvgVocabulary.IsStyle));
        foreach (var (index, (point, angle)) in places.Index())
        {
            var inner = Counted(scatter, scope, index, places.Count);
            inner.Set("px", point.X);
            inner.Set("py", point.Y);
            inner.Set("angle", angle);
            // A temporary parent: its children move to the group below and it is then dropped.
            var copy = scatter.Derive("g");
            ExpandChildren(source, copy, inner);

            // Moving each child, rather than grouping them, halves the elements that have to be drawn.
            var move = $"translate({SvgElements.Format(point.X)} {SvgElements.Format(point.Y)})";
            // The list is a snapshot, because removing children would disturb a live enumeration.
            foreach (var child in copy.Elements().ToList())
            {
                // Adding an element that still has a parent would insert a clone, leaving the
                // change of transform on the wrong one.
                child.Remove();
                // The move stands to the left of the child's own transform, so it applies last and
                // is not turned or scaled by it.
                child.SetAttributeValue("transform", $"{move} {child.Text("transform")}".TrimEnd());
                group.Add(child);
            }
        }

        target.Add(group);
    }

    private XElement Stamp(XElement source, XElement shape, Scope scope)
    {
        if (scope.Depth > MaximumDepth)
            throw source.Fault($"'{source.Name.LocalName}' draws itself without end; stop it with an 'if'");

        // The caller's attributes are worked out in the caller's scope, before the shape's
        // parameters exist.
        var stamp = Fill(source, scope);
        var inner = scope.Inner();
        // The shape's attributes are its parameters and their defaults. Defaults are filled in the
        // inner scope, so they can build on earlier parameters: with w="10" h="{w*2}", a stamp
        // with w="5" gets h 10.
        foreach (var parameter in shape.Attributes().Where(attribute => attribute.Name != "id"))
        {
            var name = parameter.Name.LocalName;
            inner.Set(name, stamp.Text(name) ?? Fill(shape, parameter.Value, inner));
            // Parameters leave the stamp; what remains styles or places the group. A shape that
            // declares x therefore takes x for itself, and it no longer moves the stamp.
            stamp.Drop(name);
        }

        // Renamed before Finish, which places groups and paths but no other elements.
        stamp.Name = SvgElements.Namespace + "g";
        Finish(stamp);
        ExpandChildren(shape, stamp, inner);
        return stamp;
    }

    private XElement ExpandPlain(XElement source, Scope scope)
    {
        var element = Fill(source, scope);
        if (element.Is("taper"))
        {
            using var spine = element.Outline("d");
            var widths = SvgElements.TryParseNumbers(element.RequiredText("widths")) is { Length: > 0 } numbers
                ? numbers
                : throw source.Fault("'widths' lists the stroke's widths from its start to its end");
            // From here on the taper is an ordinary path whose d is the outline of the stroke, so
            // the roughening below works on that outline.
            element.Name = SvgElements.Namespace + "path";
            element.SetAttributeValue("d", Outlines.Taper(spine, widths));
            element.Drop("widths");
        }

        if (element.Numbers("rough", 2) is [var depth, var spacing])
        {
            using var outline = element.Outline("d");
            // Spacing is raised to at least 1, so zero or a negative number never reaches Roughen.
            element.SetAttributeValue("d", Outlines.Roughen(outline, depth, Math.Max(spacing, 1), scope));
            element.Drop("rough");
        }

        Finish(element);
        ExpandChildren(source, element, scope.Inner());
        return element;
    }

    private static void Finish(XElement element)
    {
        // Both have done their work in Expand and are removed before the vocabulary check.
        element.Drop("if", "seed");
        // Elsewhere x and y keep their plain SVG meaning, as on a rect.
        if (element.Is("g") || element.Is("path"))
            Place(element);

        SvgVocabulary.Check(element);
    }

    private static void Place(XElement element)
    {
        if (!PlacementAttributes.Any(name => element.Attribute(name) is not null))
            return;

        var scale = SvgElements.TryParseNumbers(element.Text("scale") ?? "1") is { Length: 1 or 2 } numbers
            ? numbers
            : throw element.Fault("'scale' is one number, or one for each axis");
        // Flipping mirrors the horizontal axis alone: scale="2 3" becomes -2 and 3. A single
        // number serves both axes through scale[^1].
        var across = element.Flag("flip") ? -scale[0] : scale[0];
        var (x, y, turn) = (element.Number("x", 0), element.Number("y", 0), element.Number("rotate", 0));
        var placement = FormattableString.Invariant($"translate({x} {y}) rotate({turn}) scale({across} {scale[^1]})");
        // Transforms apply from right to left: the element's own first, then scale, turn and move.
        // With x="10" and flip on, this gives translate(10 0) rotate(0) scale(-1 1).
        element.SetAttributeValue("transform", $"{placement} {element.Text("transform")}".TrimEnd());
        element.Drop(PlacementAttributes);
    }

    /// <summary>
    /// Fractions are cut off, so 2.9 counts as 2; without the attribute the loop is faulted.
    /// </summary>
    private static int Count(XElement loop) =>
        (int)(loop.Numbers("count", 1)?[0] ?? throw loop.Fault($"<{loop.Name.LocalName}> needs 'count'"));

    private static Scope Counted(XElement loop, Scope scope, int index, int count)
    {
        var inner = scope.Inner();
        // A loop that names its index leaves i and t unset, so those of a loop around it are not
        // hidden.
        if (loop.Text("as") is { } name)
        {
            inner.Set(name, index);
            return inner;
        }

        inner.Set("i", index);
        inner.Set("t", Progress(index, count));
        return inner;
    }

    /// <summary>
    /// Reaches both ends: of five, index 2 gives 0.5 and index 4 gives 1. A single item gets 0
    /// instead of dividing by zero.
    /// </summary>
    private static float Progress(int index, int count) => count > 1 ? index / (count - 1f) : 0;
}
