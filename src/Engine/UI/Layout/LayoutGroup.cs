using Engine.Text;

namespace Engine.UI;

/// <summary>Places its active children, hanging them on its top left corner.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    [Authored] public Insets Padding { get; set; }

    /// <summary>Where the children go when they leave room.</summary>
    [Authored] public Alignment Align { get; set; } = Alignment.TopLeft;

    public float PreferredWidth => PreferredLength(Axis.Horizontal);

    public float PreferredHeight => PreferredLength(Axis.Vertical);

    public sealed override void Apply(Axis axis)
    {
        using var children = RentChildren();
        Arrange(children.Items, axis, UiRect.Size.Along(axis) - Padding.Size.Along(axis));
    }

    internal override void OnChildrenChanged() => Layout.Request(UiRect);

    /// <summary>The length that the children need, without the padding.</summary>
    private protected abstract float Measure(List<UiRect> children, Axis axis);

    private protected abstract void Arrange(List<UiRect> children, Axis axis, float room);

    /// <summary>How far from the left or top edge something starts that leaves so much room to spare.</summary>
    private protected float Start(Axis axis, float spare) => axis == Axis.Horizontal
        ? Padding.Left + spare * Align.ToPoint().X
        : Padding.Top + spare * (1f - Align.ToPoint().Y);

    private float PreferredLength(Axis axis)
    {
        using var children = RentChildren();
        return Measure(children.Items, axis) + Padding.Size.Along(axis);
    }

    private ScratchList<UiRect> RentChildren()
    {
        var children = ScratchList<UiRect>.Rent();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject is { IsActive: true, IsDoomed: false }
                && child.GetComponent<IgnoreLayout>() is null && child.GetComponent<UiRect>() is { } rect)
                children.Items.Add(rect);
        }

        return children;
    }
}
