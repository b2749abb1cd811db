namespace Engine.Assets;

/// <summary>The keys that describe an object in a scene or a template, beside its components and overrides of ids.</summary>
public static class ObjectKeys
{
    public static IReadOnlyList<string> All => Planner.ObjectKeys;

    /// <summary>Whether a key is none of these, nor a component's type or an override of an id.</summary>
    public static bool IsUnknown(string key) => Planner.IsUnknownKey(key);
}
