namespace Engine.Assets;

public sealed partial class ContentLibrary
{
    private readonly Lazy<Dictionary<string, (SceneSource Source, ContentFile File)>> _sceneFiles;
    private readonly Dictionary<string, Template> _scenes = [];

    public IEnumerable<string> SceneNames => _sceneFiles.Value.Keys;

    public bool HasScene(string name) => _sceneFiles.Value.ContainsKey(name);

    /// <exception cref="ContentException">There is no such scene, or it is faulty.</exception>
    public Template LoadScene(string name)
    {
        if (!_scenes.TryGetValue(name, out var scene))
            _scenes[name] = scene = AsOneLoad(() => BuildScene(name));
        return scene;
    }

    /// <summary>Builds a template that has no file, such as one that a tool has put together.</summary>
    public Template Build(string name, MapNode description) => AsOneLoad(() => Build(Expand(name, description)));

    private Template BuildScene(string name)
    {
        if (!_sceneFiles.Value.TryGetValue(name, out var entry))
            throw new SourceLine("content", 0).Unknown("scene", name, SceneNames);

        var plan = Expand(name, entry.Source.Describe(name, entry.File));
        if (plan.Components is [var stray, ..])
            throw stray.Line.Error("a scene holds only objects; put this component on one of its 'children'");
        return Build(plan);
    }

    private ObjectPlan Expand(string name, MapNode description) =>
        new Planner(TemplateFiles, Types).Expand(name, description);

    private Template Build(ObjectPlan plan)
    {
        var template = new Template(ObjectBuilder.Create(plan));
        ObjectBuilder.Fill(plan, this);
        return template;
    }

    private Dictionary<string, (SceneSource Source, ContentFile File)> IndexScenes()
    {
        var index = new Dictionary<string, (SceneSource Source, ContentFile File)>();
        foreach (var source in Construct<SceneSource>())
        {
            foreach (var (name, file) in source.Scenes)
            {
                if (!index.TryAdd(name, (source, file)))
                    throw file.FirstLine.Error($"{index[name].File.DisplayPath} has the same name; rename one");
            }
        }

        return index;
    }
}
