namespace Orvex;

/// <summary>Shorthands for scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : Component, new() => target.GetComponent<T>() ?? target.AddComponent<T>();
}
