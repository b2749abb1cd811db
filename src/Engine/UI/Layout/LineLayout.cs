/*
 * Measures and places children in a row or column, depending on the direction given by the
 * subclass. Along that axis lengths and gaps add up and each child starts where the last one
 * ended; across it the longest child counts and each is aligned by itself.
 */
namespace Engine.UI;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Authored] public float Spacing { get; set; }
    [Authored] public ChildSize Widths { get; set; }
    [Authored] public ChildSize Heights { get; set; }

    private protected override float Measure(List<UiRect> children, Axis axis)
    {
        var (sum, longest) = (0f, 0f);
        foreach (var child in children)
        {
            var length = WantedLength(child, axis);
            (sum, longest) = (sum + length, MathF.Max(longest, length));
        }

        return axis == direction ? sum + Gaps(children) : longest;
    }

    private protected override void Arrange(List<UiRect> children, Axis axis, float room)
    {
        var fills = Sizing(axis) == ChildSize.Fill;
        if (axis != direction)
        {
            foreach (var child in children)
            {
                var length = fills ? room : WantedLength(child, axis);
                child.PlaceAlong(axis, Start(axis, room - length), length);
            }

            return;
        }

        // Filling children leave nothing to spare, so the alignment matters only for the other
        // sizings.
        var next = Start(axis, fills ? 0f : room - Measure(children, axis));
        foreach (var child in children)
        {
            // With a room of 100, a spacing of 5 and 3 children, each gets (100 - 10) / 3 = 30.
            var length = fills ? (room - Gaps(children)) / children.Count : WantedLength(child, axis);
            child.PlaceAlong(axis, next, length);
            next += length + Spacing;
        }
    }

    private float Gaps(List<UiRect> children) => Spacing * Math.Max(children.Count - 1, 0);

    private ChildSize Sizing(Axis axis) => axis == Axis.Horizontal ? Widths : Heights;

    /// <summary>
    /// Fill counts as the preferred length here, since Measure knows of no room to share out.
    /// </summary>
    private float WantedLength(UiRect child, Axis axis) =>
        Sizing(axis) == ChildSize.Own ? child.Size.Along(axis) : Layout.PreferredLength(child, axis);
}
