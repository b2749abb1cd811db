/*
 * Reads the compact forms of the maths types for ContentBinder, which tries them after plain
 * values and before records. A null result sends the node on to be read as a record, so a type or
 * shape not covered here is no error yet. Curves and gradients written as plain lists get evenly
 * spread times.
 */
namespace Engine.Assets;

/// <summary>The short written forms of vectors, rotations, curves and gradients.</summary>
internal static class MathsForms
{
    /// <summary>The value, or null if the type has no such form.</summary>
    public static object? TryRead(Type type, ContentNode node, ContentBinder binder)
    {
        // One number fills both axes: 3 gives (3, 3).
        if (type == typeof(Vector2) && node is ScalarNode)
            return new Vector2(node.AsFloat(), node.AsFloat());

        // Positions are most of what a room holds, so they are spared the general way through reflection.
        if (type == typeof(Vector2) && node is ListNode and [var x, var y])
            return new Vector2(x.AsFloat(), y.AsFloat());
        if (type == typeof(Vector3) && node is ListNode { Count: 2 or 3 } axes)
            return new Vector3(axes[0].AsFloat(), axes[1].AsFloat(), axes.Count == 3 ? axes[2].AsFloat() : 0f);
        if (type == typeof(Rotation))
            return ReadRotation(node, binder);
        if (type == typeof(Curve))
            return ReadCurve(node, binder);
        return type == typeof(Gradient) ? ReadGradient(node, binder.Palette) : null;
    }

    /// <summary>
    /// Spaces items evenly from 0 to 1: three items get 0, 0.5 and 1. A single item gets 0, which
    /// avoids dividing by zero.
    /// </summary>
    private static float Spread(int index, int count) => count < 2 ? 0f : index / (count - 1f);

    /// <summary>
    /// A list is bound as a Vector3, so two angles leave the third at 0.
    /// </summary>
    private static Rotation ReadRotation(ContentNode node, ContentBinder binder) =>
        node is ScalarNode ? Rotation.FromAngle(node.AsFloat()) : Rotation.FromAngles(binder.Bind<Vector3>(node));

    private static Curve ReadCurve(ContentNode node, ContentBinder binder)
    {
        // Under eased, the keys keep the slopes they were made with. A bare list gets straight
        // lines between its keys instead.
        var isEased = node is MapNode;
        var items = (isEased ? node.AsMap().Allow("eased")["eased"] : node).AsList();
        var keys = items.Select((item, i) => item is ScalarNode
            ? new CurveKey(Spread(i, items.Count), item.AsFloat())
            : binder.Bind<CurveKey>(item)).ToArray();

        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
                throw items[i].Error("the keys of a curve go in order of time");
            // Two keys may share a time, which makes a step. They have no slope between them, and
            // working one out would divide by zero.
            if (isEased || keys[i].Time == keys[i - 1].Time)
                continue;

            // The values 0, 10, 4 lie at times 0, 0.5, 1, so the slopes are 20 and -12. The middle
            // key then has an InSlope of 20 and an OutSlope of -12.
            var slope = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            if (!StatesSlopes(items[i - 1]))
                keys[i - 1] = keys[i - 1] with { OutSlope = slope };
            if (!StatesSlopes(items[i]))
                keys[i] = keys[i] with { InSlope = slope };
        }

        return new Curve(keys);
    }

    /// <summary>
    /// A key with more than two entries keeps its slopes as written, on both sides.
    /// </summary>
    private static bool StatesSlopes(ContentNode key) => key is ListNode { Count: > 2 } or MapNode { Count: > 2 };

    private static Gradient ReadGradient(ContentNode node, Palette palette)
    {
        // The keys of a map are the times of its stops.
        if (node is MapNode stops)
            return new(stops.TopLayer.Select(stop => Stop(stop.Key.AsFloat(), stop.Value)));

        var colours = node.AsList();
        return new(colours.Select((colour, i) => Stop(Spread(i, colours.Count), colour)));

        GradientStop Stop(float time, ContentNode colour) => new(time, palette.ReadColour(colour));
    }
}
