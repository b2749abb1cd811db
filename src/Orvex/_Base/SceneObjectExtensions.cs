namespace Orvex;

/// <summary>Shorthands for scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : Component, new() => target.GetComponent<T>() ?? target.AddComponent<T>();

    /// <summary>A new, empty object at the parent's own place.</summary>
    public static Transform CreateChild(this Transform parent, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        return child;
    }

    public static Transform GetOrCreateChild(this Transform parent, string name) =>
        parent.FindChild(name) ?? parent.CreateChild(name);
}
