namespace Support;

/// <summary>Scenes that a test builds in code.</summary>
public sealed class TestScenes : IContent
{
    private readonly Dictionary<string, Template> _scenes = [];

    /// <param name="roots">Dormant objects.</param>
    public void Add(string name, params SceneObject[] roots)
    {
        var holder = SceneObject.CreateDormant(name);
        foreach (var root in roots)
            root.Transform.SetParent(holder.Transform);
        _scenes[name] = new Template(holder);
    }

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    public Template LoadScene(string name) => _scenes[name];
}
