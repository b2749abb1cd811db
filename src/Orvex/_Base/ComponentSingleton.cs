namespace Orvex;

/// <summary>A component of which one exists at a time. A second one destroys its own object.</summary>
public abstract class ComponentSingleton<T> : Behaviour
    where T : Behaviour, new()
{
    private static T? instance;

    /// <summary>The one that exists, else the first active one in a loaded scene, else a new one.</summary>
    public static T Instance =>
        instance.Exists() ? instance : instance = Find.First<T>() ?? new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>Lets a caller ask without making an instance by accident.</summary>
    public static bool IsExists => instance.Exists();

    protected override void OnCreate() => DestroyInstance();

    private void DestroyInstance()
    {
        if (!ReferenceEquals(Instance, this))
            SceneObject.Destroy();
    }
}
