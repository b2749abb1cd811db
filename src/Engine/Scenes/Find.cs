namespace Engine.Scenes;

/// <summary>Searches through all loaded scenes. Inactive objects are skipped unless asked for.</summary>
public static class Find
{
    public static SceneObject? WithTag(string tag) =>
        World.Current.ActiveWithTag(tag) is [var first, ..] ? first : null;

    /// <summary>In the order they became active. The list is live: copy it to keep it.</summary>
    public static IReadOnlyList<SceneObject> AllWithTag(string tag) => World.Current.ActiveWithTag(tag);

    /// <summary>Walks every object, so it is not for per-frame code.</summary>
    public static T? First<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in World.Current.Scenes)
        {
            foreach (var root in scene.RootObjects)
            {
                if ((includeInactive || root.IsActive) && root.GetComponentInChildren<T>(includeInactive) is { } match)
                    return match;
            }
        }

        return null;
    }

    /// <inheritdoc cref="First{T}"/>
    public static List<T> All<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var scene in World.Current.Scenes)
        {
            foreach (var root in scene.RootObjects)
            {
                if (includeInactive || root.IsActive)
                    root.CollectBelow(results, includeInactive);
            }
        }

        return results;
    }
}
