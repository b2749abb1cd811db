/*
 * Finds components by type on an object, up its parents or down its children. The single searches
 * stop at the first match and build on GetComponent, which tests the transform apart from the
 * component list. The searches below an object that return several share CollectBelow, which
 * recurses depth first and appends to one list. Activity is judged by each object's own switch,
 * not by its state in the hierarchy.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

// Searches go by class or interface and give the object's own components first, then hierarchy order. They include
// disabled components, and skip inactive objects other than this one unless asked otherwise.
public sealed partial class SceneObject
{
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        // Tried last, so a type that both fit, such as Component, yields a listed component first;
        // null when the transform does not fit either.
        return Transform as T;
    }

    /// <summary>
    /// Instances of derived classes match too, so AddCompanionsOf counts a subclass as the
    /// companion and adds no second one.
    /// </summary>
    public Component? GetComponent(Type type)
    {
        foreach (var component in Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return type.IsInstanceOfType(Transform) ? Transform : null;
    }

    /// <summary>For a component whose absence is a fault of the content.</summary>
    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>Replaces the contents of the list.</summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        results.Clear();
        CollectOwn(results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var step = Transform; step is not null; step = step.Parent)
        {
            // An inactive parent is passed over, but the walk goes on above it. With A active, B
            // inactive below it and C below B, a search from C tests C and A.
            var isSearched = includeInactive || step == Transform || step.SceneObject.IsActive;
            if (isSearched && step.SceneObject.GetComponent<T>() is { } match)
                return match;
        }

        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            // Unlike the walk upwards, an inactive child hides its whole branch, even active
            // objects further down.
            var isSearched = includeInactive || child.SceneObject.IsActive;
            if (isSearched && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        using var found = ScratchList<T>.Rent();
        CollectBelow(found.Items, includeInactive);
        // Copied into a new array before the rented list is disposed, so the caller's result does
        // not depend on that list.
        return [.. found.Items];
    }

    /// <summary>Replaces the contents of the list.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        CollectBelow(results, includeInactive);
    }

    /// <summary>
    /// Appends without clearing, as the recursion adds each branch to the same list; a caller that
    /// wants only new results must clear it first.
    /// </summary>
    internal void CollectBelow<T>(List<T> results, bool includeInactive)
        where T : class
    {
        CollectOwn(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.CollectBelow(results, includeInactive);
        }
    }

    private void CollectOwn<T>(List<T> results)
        where T : class
    {
        if (Transform is T transform)
            results.Add(transform);

        foreach (var component in Components)
        {
            if (component is T match)
                results.Add(match);
        }
    }
}
