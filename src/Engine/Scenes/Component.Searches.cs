/*
 * Lets a component search from its own object without naming it, by passing each call straight to
 * SceneObject. That property is null until AttachTo sets it, so these calls fail in a constructor
 * or field initializer.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

// Shorthands for the searches of the component's object.
public abstract partial class Component
{
    public bool HasTag(string tag) => SceneObject.HasTag(tag);

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.RequireComponent{T}"/>
    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    /// <summary>
    /// The out argument fixes T, so callers need not spell it out, and the attribute lets the
    /// compiler treat it as non-null after a true result.
    /// </summary>
    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => SceneObject.TryGetComponent(out component);

    public T[] GetComponents<T>()
        where T : class => SceneObject.GetComponents<T>();

    /// <summary>
    /// The caller owns the list and can reuse it across calls.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class => SceneObject.GetComponents(results);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInParent<T>(includeInactive);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren(results, includeInactive);
}
