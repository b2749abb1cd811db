namespace Orvex;

/// <summary>The registry of services: one component per type, found or made on demand.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, Component> serviceContainer = [];

    /// <summary>The service, which is made in the active scene if there is none.</summary>
    public static T GetService<T>()
        where T : Component, new() => GetService<T>(forceToCreateComponent: true)!;

    /// <summary>
    /// The registered service, else the first active one in a loaded scene, else a new one if forced.
    /// </summary>
    public static T? GetService<T>(bool forceToCreateComponent)
        where T : Component, new()
    {
        if (serviceContainer.TryGetValue(typeof(T), out var service) && service.Exists())
            return (T)service;

        UnRegisterService<T>();
        return FindService<T>(forceToCreateComponent);
    }

    /// <summary>The first live registration wins, unless replacing is forced.</summary>
    public static void RegisterService<T>(T serviceComponent, bool forceToReplaceWithCurrent = false)
        where T : Component
    {
        if (forceToReplaceWithCurrent || !IsServiceAlreadyInUse<T>())
            serviceContainer[typeof(T)] = serviceComponent;
    }

    public static void UnRegisterService<T>()
        where T : Component => serviceContainer.Remove(typeof(T));

    /// <summary>Whether a live service is registered. Never searches the scenes.</summary>
    public static bool IsServiceAlreadyInUse<T>()
        where T : Component => serviceContainer.GetValueOrDefault(typeof(T)).Exists();

    public static void RemoveAllEmptyServices()
    {
        foreach (var (type, _) in serviceContainer.Where(entry => !entry.Value.Exists()).ToArray())
            serviceContainer.Remove(type);
    }

    [BeforeFirstScene(BeforeFirstSceneAttribute.Reset)]
    public static void ResetServiceContainer() => serviceContainer.Clear();

    /// <summary>Does nothing; a place for a breakpoint from which to look at the registry.</summary>
    public static void DebugServiceList()
    {
    }

    private static T? FindService<T>(bool forceToCreateComponent)
        where T : Component, new()
    {
        var service = Find.First<T>();
        if (service is null && forceToCreateComponent)
            service = new SceneObject(typeof(T).Name).AddComponent<T>();
        if (service is null)
            return null;

        RegisterService(service);
        return (T)serviceContainer[typeof(T)];
    }
}
