namespace Engine.Assets;

public sealed partial class ContentLibrary
{
    private readonly Lazy<Dictionary<string, (SceneSource Source, ContentFile File)>> _sceneFiles;
    private readonly Dictionary<string, Template> _scenes = [];
    private readonly Dictionary<string, SceneBuild> _building = [];

    public IEnumerable<string> SceneNames => _sceneFiles.Value.Keys;

    public bool HasScene(string name) => _sceneFiles.Value.ContainsKey(name);

    /// <summary>Whether the scene's template is built, so that loading it only copies it.</summary>
    public bool IsBuilt(string name) => _scenes.ContainsKey(name);

    /// <summary>The scene's template; a build begun ahead of need is finished at once.</summary>
    /// <exception cref="ContentException">There is no such scene, or it is faulty.</exception>
    public Template LoadScene(string name)
    {
        if (_scenes.TryGetValue(name, out var scene))
            return scene;

        if (_building.TryGetValue(name, out var build))
        {
            build.Advance(int.MaxValue);
            if (_scenes.TryGetValue(name, out scene))
                return scene;
        }

        // A build ahead that failed is begun again here, so that its fault is thrown to whoever needs the scene.
        _scenes[name] = scene = AsOneLoad(() => BuildScene(name));
        return scene;
    }

    /// <summary>
    /// Begins to build the scene's template ahead of need, a few steps at a time through
    /// <see cref="SceneBuild.Advance"/>. Null when it is built or being built already, or when there is no such scene.
    /// </summary>
    public SceneBuild? Prepare(string name)
    {
        if (_scenes.ContainsKey(name) || _building.ContainsKey(name) || !HasScene(name))
            return null;

        var build = new SceneBuild(this, name);
        _building.Add(name, build);
        return build;
    }

    /// <summary>
    /// The scene's build ahead of need, begun now if it was not yet. Null when the scene is built already, or when
    /// there is no such scene.
    /// </summary>
    public SceneBuild? Preparing(string name) => _building.GetValueOrDefault(name) ?? Prepare(name);

    /// <summary>Builds a template that has no file, such as one that a tool has put together.</summary>
    public Template Build(string name, MapNode description) => AsOneLoad(() => Build(Expand(name, description)));

    private Template BuildScene(string name)
    {
        var build = new SceneBuild(this, name, isAhead: false);
        while (build.Steps.MoveNext())
        {
        }

        return build.Result!;
    }

    /// <summary>
    /// Builds a scene one step at a time: its description and its plan, each a step that needs a frame to itself, and
    /// then its dormant objects, one made a step, and their fields, one object filled a step. Each step tells its
    /// weight.
    /// </summary>
    private IEnumerator<int> SceneSteps(SceneBuild build)
    {
        var name = build.Name;
        if (!_sceneFiles.Value.TryGetValue(name, out var entry))
            throw new SourceLine("content", 0).Unknown("scene", name, SceneNames);

        var description = entry.Source.Describe(name, entry.File);
        yield return SceneBuild.WholeFrame;

        // Planning only reads content and the type index, and is the longest step: ahead of need, another thread
        // takes it while the frames go on.
        ObjectPlan plan;
        if (build.IsAhead)
        {
            var planning = Task.Run(() => Expand(name, description));
            build.Planning = planning;
            while (!planning.IsCompleted)
                yield return SceneBuild.WholeFrame;
            plan = planning.GetAwaiter().GetResult();
        }
        else
        {
            plan = Expand(name, description);
        }

        if (plan.Components is [var stray, ..])
            throw stray.Line.Error("a scene holds only objects; put this component on one of its 'children'");

        // Each object is made and then filled, a step each, as filling one may refer to any other.
        build.ObjectsLeft = 2 * plan.CountTree();
        foreach (var created in ObjectBuilder.CreateEach(plan))
        {
            foreach (var component in build.IsAhead ? created.Components : [])
                build.Parts.Add(component);
            build.ObjectsLeft--;
            yield return 1;
        }

        var template = new Template((SceneObject)plan.Built!);
        foreach (var part in plan.Tree())
        {
            FillAhead(build, part);
            build.ObjectsLeft--;
            yield return 1;
        }

        // The templates that the scene names, and those that they name, are made and filled after it, a step an object.
        while (StepTemplates(build))
            yield return 1;

        build.Result = template;
    }

    private ObjectPlan Expand(string name, MapNode description) =>
        new Planner(TemplateFiles, Types).Expand(name, description);

    private Template Build(ObjectPlan plan)
    {
        var template = new Template(ObjectBuilder.Create(plan));
        ObjectBuilder.FillAll(plan, this);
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
