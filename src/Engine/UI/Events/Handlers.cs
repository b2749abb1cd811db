namespace Engine.UI;

/// <summary>Finds and calls the components that handle a kind of notice.</summary>
internal static class Handlers
{
    /// <summary>The nearest object at or above a node that has a running handler.</summary>
    public static Transform? Nearest<THandler>(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                    return node;
            }
        }

        return null;
    }

    public static void Tell<THandler>(SceneObject? target, Action<THandler> call) =>
        Tell<THandler, Action<THandler>>(target?.Transform, call, static (handler, call) => call(handler));

    /// <param name="state">Handed to the call, which can then be static and cost nothing to make.</param>
    public static void Tell<THandler, TState>(SceneObject? target, TState state, Action<THandler, TState> call) =>
        Tell(target?.Transform, state, call);

    public static void Tell<THandler>(Transform? target, PointerEvent pointer, Action<THandler, PointerEvent> call) =>
        Tell<THandler, PointerEvent>(target, pointer, call);

    // The handlers are chosen first, so that one which hides the object does not keep the notice from the rest.
    private static void Tell<THandler, TState>(Transform? target, TState state, Action<THandler, TState> call)
    {
        if (!target.Exists())
            return;

        using var running = ScratchList<THandler>.Rent();
        foreach (var component in target.SceneObject.Components)
        {
            if (component is THandler handler && component.IsActiveAndEnabled)
                running.Items.Add(handler);
        }

        foreach (var handler in running.Items)
        {
            try
            {
                call(handler, state);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, handler);
            }
        }
    }
}
