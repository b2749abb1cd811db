namespace Engine.Scenes;

/// <summary>Brings whole object trees to life or to rest, keeping the order that components rely on.</summary>
internal static class Activation
{
    /// <summary>Every object of the trees gets its new state before the first hook of any component runs.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        using var affected = ScratchList<Component>.Rent();
        foreach (var root in roots)
            Propagate(root, affected.Items);

        SortByOrder(affected.Items);
        foreach (var component in affected.Items)
            component.Synchronize();
    }

    /// <summary>
    /// A stable insertion sort: nearly all components have one of two orders, and nothing is allocated.
    /// </summary>
    public static void SortByOrder<T>(List<T> components)
        where T : Component
    {
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            var place = i;
            for (; place > 0 && components[place - 1].Kind.Order > component.Kind.Order; place--)
                components[place] = components[place - 1];
            components[place] = component;
        }
    }

    private static void Propagate(SceneObject target, List<Component> affected)
    {
        var isReachable = target.Transform.Parent?.SceneObject.IsActiveInHierarchy ?? !target.IsDormant;
        var isActive = isReachable && target.IsActive && !target.IsDestroyed;
        if (isActive == target.IsActiveInHierarchy)
            return;

        target.SetActiveInHierarchy(isActive);
        foreach (var component in target.Components)
        {
            if (!isActive)
                (component as Behaviour)?.StopAllRoutines();
            affected.Add(component);
        }

        foreach (var child in target.Transform.Children)
            Propagate(child.SceneObject, affected);
    }
}
