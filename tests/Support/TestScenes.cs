using System.Reflection;
using Engine.Assets;

namespace Support;

/// <summary>Scenes that a test builds in code, in front of those of the content.</summary>
public sealed class TestScenes(params Assembly[] assemblies) : IContent
{
    private readonly Dictionary<string, Template> _scenes = [];
    private ContentLibrary? _library;

    public ContentLibrary Library => _library ??= new ContentLibrary(Files, ShippedContent.Baked, assemblies);

    /// <summary>Setting these starts a fresh library.</summary>
    public ContentFolder Files
    {
        get;
        set => (field, _library) = (value, null);
    } = ShippedContent.Authored;

    /// <param name="roots">Dormant objects.</param>
    public void Add(string name, params SceneObject[] roots)
    {
        var holder = SceneObject.CreateDormant(name);
        foreach (var root in roots)
            root.Transform.SetParent(holder.Transform);
        _scenes[name] = new Template(holder);
    }

    public bool HasScene(string name) => _scenes.ContainsKey(name) || Library.HasScene(name);

    public Template LoadScene(string name) => _scenes.GetValueOrDefault(name) ?? Library.LoadScene(name);
}
