namespace Engine.Scenes;

/// <summary>Takes objects and components out of the world.</summary>
internal static class Destruction
{
    public static void Disable(SceneObject root)
    {
        using var components = ScratchList<Component>.Rent();
        root.CollectBelow(components.Items, includeInactive: true);
        Disable(components.Items);
    }

    /// <summary>
    /// All components are disabled before any is told of its end, and all still exist while they are told.
    /// </summary>
    public static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        using var components = ScratchList<Component>.Rent();
        foreach (var root in roots)
        {
            if (!root.IsDestroyed)
                root.CollectBelow(components.Items, includeInactive: true);
        }

        Disable(components.Items);
        foreach (var component in components.Items)
            component.NotifyDestroyed();

        foreach (var root in roots)
        {
            MarkDestroyed(root);
            root.Transform.Unlink();
        }

        // What a hook moved out of the tree in the meantime has been told of its end, so it ends too.
        foreach (var component in components.Items)
        {
            if (component is Transform { IsDestroyed: false } escaped)
                DestroyEscaped(escaped.SceneObject);
        }
    }

    public static void DestroyNow(Component component)
    {
        component.NotifyDestroyed();
        (component as Behaviour)?.StopAllRoutines();
        component.IsDestroyed = true;
        component.SceneObject.Detach(component);
    }

    private static void DestroyEscaped(SceneObject escaped)
    {
        MarkDestroyed(escaped);
        escaped.Transform.Unlink();
    }

    private static void Disable(List<Component> components)
    {
        foreach (var component in components)
        {
            component.IsDoomed = true;
            if (component.IsCreated)
                component.Synchronize();
            (component as Behaviour)?.StopAllRoutines();
        }
    }

    private static void MarkDestroyed(SceneObject target)
    {
        if (target.IsDestroyed)
            return;

        target.SetActiveInHierarchy(false);
        target.IsDestroyed = target.Transform.IsDestroyed = true;
        foreach (var component in target.Components)
        {
            // Only a component that a hook added during the destruction can still be running here.
            if (component.IsActiveAndEnabled)
                component.Synchronize();
            (component as Behaviour)?.StopAllRoutines();
            component.IsDestroyed = true;
        }

        foreach (var child in target.Transform.Children)
            MarkDestroyed(child.SceneObject);
    }
}
