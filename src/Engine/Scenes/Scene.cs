using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>Stands in where there is no scene. Its name is empty.</summary>
    public static Scene None { get; } = new("");

    public string Name { get; }

    /// <summary>False before the scene's objects exist, and again once they are destroyed.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>
    /// False while the load that brings the scene makes and enables its objects, and true from then on until it
    /// unloads, so that what comes to life in it later can tell itself apart from what came with it.
    /// </summary>
    public bool IsPopulated { get; internal set; }

    /// <summary>Copy the span before a loop that adds, moves or removes roots.</summary>
    public ReadOnlySpan<SceneObject> RootObjects => CollectionsMarshal.AsSpan(Roots);

    internal List<SceneObject> Roots { get; } = [];

    public override string ToString() => Name;
}
