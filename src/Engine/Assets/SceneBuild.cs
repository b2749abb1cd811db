namespace Engine.Assets;

/// <summary>
/// A scene's template built ahead of need, a few steps at a time, so that no frame carries the whole build. An asset
/// that a step loads is finished within that step; the scene's own components are validated in its last one.
/// </summary>
public sealed class SceneBuild
{
    private readonly ContentLibrary _library;

    internal SceneBuild(ContentLibrary library, string name)
    {
        (_library, Name) = (library, name);
        Steps = library.StepsOf(this);
    }

    public string Name { get; }

    /// <summary>Built, or given up on a fault, which is left for whoever loads the scene to meet.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The scene's own components, which are validated once all of them are filled.</summary>
    internal HashSet<EngineObject> Parts { get; } = [];

    /// <summary>The scene's own components filled so far, in order.</summary>
    internal List<EngineObject> Filled { get; } = [];

    internal IEnumerator<Template?> Steps { get; }

    /// <summary>
    /// Takes up to that many more steps, unless another load is under way. Tells whether the build is over.
    /// </summary>
    public bool Advance(int steps)
    {
        if (!IsDone)
            IsDone = _library.Advance(this, steps);
        return IsDone;
    }
}
