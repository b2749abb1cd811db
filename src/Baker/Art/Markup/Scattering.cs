/*
 * Rolls one position and angle for each copy a scatter element asks for. Places follows the path
 * when "along" is present, and otherwise picks points inside the shape that Area builds. All
 * randomness comes from the caller's Scope, so the number and order of rolls decide where every
 * later roll lands. Points inside a shape get angle zero, while those on a path turn with its
 * direction.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Baker.Art.Markup;

/// <summary>Finds the places for a <c>scatter</c> element's copies: along a path, or inside a shape.</summary>
internal static class Scattering
{
    private const float DefaultJitter = 0.8f;
    private const int TriesPerPlace = 200;

    public static List<(SKPoint Point, float Angle)> Places(XElement scatter, int count, Scope scope)
    {
        if (scatter.Text("along") is not null)
            return Along(scatter, count, scope);

        using var area = Area(scatter);
        return [.. Enumerable.Range(0, count).Select(_ => (Inside(area, scatter, scope), 0f))];
    }

    private static List<(SKPoint, float)> Along(XElement scatter, int count, Scope scope)
    {
        using var path = scatter.Outline("along");
        using var measure = new SKPathMeasure(path);
        // Halved because the roll goes both ways. With the default 0.8 and four copies, the first
        // falls between 0.025 and 0.225 of the span and the second starts at 0.275, so neighbours
        // neither swap nor touch.
        var jitter = scatter.Number("jitter", DefaultJitter) / 2;
        var span = scatter.Numbers("span", 2) ?? [0, 1];
        var places = new List<(SKPoint, float)>();
        for (var i = 0; i < count; i++)
        {
            var along = float.Lerp(span[0], span[1], (i + 0.5f + scope.Roll(-jitter, jitter)) / count);
            measure.GetPositionAndTangent(along * measure.Length, out var point, out var tangent);
            places.Add((point, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X))));
        }

        return places;
    }

    private static SKPath Area(XElement scatter)
    {
        if (scatter.Text("inside") is not null)
            return scatter.Outline("inside");

        using var area = new SKPathBuilder();
        if (scatter.Box("box") is { } box)
            area.AddRect(box);
        else if (scatter.Numbers("oval", 4) is [var x, var y, var across, var down])
            area.AddOval(new SKRect(x - across, y - down, x + across, y + down));
        else
            throw scatter.Fault("<scatter> needs 'along', 'inside', 'box' or 'oval'");

        return area.Detach();
    }

    private static SKPoint Inside(SKPath area, XElement scatter, Scope scope)
    {
        var bounds = area.Bounds;
        // Points are rolled over the bounding box until one lands in the shape, so a thin shape
        // uses more rolls and may run out of tries.
        for (var i = 0; i < TriesPerPlace; i++)
        {
            var point = new SKPoint(scope.Roll(bounds.Left, bounds.Right), scope.Roll(bounds.Top, bounds.Bottom));
            if (area.Contains(point.X, point.Y))
                return point;
        }

        throw scatter.Fault("there is no room inside this shape to scatter in");
    }
}
