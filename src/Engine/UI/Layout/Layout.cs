namespace Engine.UI;

/// <summary>
/// Runs layout groups and size fitters. They run by themselves late in any frame in which something they depend on has
/// changed, on hidden pages too, and cost nothing in other frames.
/// </summary>
public static class Layout
{
    /// <summary>Lays out a rectangle and all below it at once. Heights depend on widths, so come last.</summary>
    public static void Apply(UiRect root)
    {
        ApplyAlong(root.Transform, Axis.Horizontal);
        ApplyAlong(root.Transform, Axis.Vertical);
    }

    /// <summary>What the label or group on a rectangle asks for; without either, its present size.</summary>
    internal static float PreferredLength(UiRect rect, Axis axis)
    {
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is IPreferredSize source && component.Enabled)
                return axis == Axis.Horizontal ? source.PreferredWidth : source.PreferredHeight;
        }

        return rect.Size.Along(axis);
    }

    /// <summary>Notes that a rectangle's size, content or presence has changed.</summary>
    internal static void Request(UiRect? changed)
    {
        if (changed is not { SceneObject.IsActiveInHierarchy: true })
            return;

        var root = changed;
        while (root.Parent is { } parent && parent.GetComponent<LayoutGroup>() is { Enabled: true })
            root = parent;
        if (root.GetComponent<LayoutController>() is not null)
            UiWorld.Current.LayoutQueue.Add(root);
    }

    private static void ApplyAlong(Transform node, Axis axis)
    {
        if (!node.SceneObject.IsActive)
            return;

        if (node.GetComponent<SizeFitter>() is { Enabled: true } fitter)
            fitter.Apply(axis);
        if (node.GetComponent<LayoutGroup>() is { Enabled: true } group)
            group.Apply(axis);
        foreach (var child in node.Children)
            ApplyAlong(child, axis);
    }
}
