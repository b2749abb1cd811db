using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>Brings whole object trees to life or to rest, keeping the order that components rely on.</summary>
internal static class Activation
{
    private const int ShortRun = 16;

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
    /// A stable sort that allocates nothing: nearly all components have one of two orders, so a list is often sorted
    /// already, but a whole room's components are not.
    /// </summary>
    public static void SortByOrder<T>(List<T> components)
        where T : Component
    {
        if (IsSorted(components))
            return;

        using var scratch = ScratchList<T>.Rent();
        scratch.Items.AddRange(components);
        MergeSort(CollectionsMarshal.AsSpan(components), CollectionsMarshal.AsSpan(scratch.Items));
    }

    private static bool IsSorted<T>(List<T> components)
        where T : Component
    {
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i - 1].Kind.Order > components[i].Kind.Order)
                return false;
        }

        return true;
    }

    /// <param name="spare">As long as <paramref name="items"/>, for the merging.</param>
    private static void MergeSort<T>(Span<T> items, Span<T> spare)
        where T : Component
    {
        if (items.Length <= ShortRun)
        {
            InsertionSort(items);
            return;
        }

        var middle = items.Length / 2;
        MergeSort(items[..middle], spare[..middle]);
        MergeSort(items[middle..], spare[middle..]);

        items.CopyTo(spare);
        var left = spare[..middle];
        var right = spare[middle..items.Length];
        int l = 0, r = 0;
        for (var i = 0; i < items.Length; i++)
        {
            // Taking from the left on a tie keeps the sort stable.
            var takesLeft = r == right.Length || (l < left.Length && left[l].Kind.Order <= right[r].Kind.Order);
            items[i] = takesLeft ? left[l++] : right[r++];
        }
    }

    private static void InsertionSort<T>(Span<T> items)
        where T : Component
    {
        for (var i = 1; i < items.Length; i++)
        {
            var component = items[i];
            var place = i;
            for (; place > 0 && items[place - 1].Kind.Order > component.Kind.Order; place--)
                items[place] = items[place - 1];
            items[place] = component;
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
