namespace Engine.Assets;

/// <summary>
/// A scene's template built ahead of need, a few steps at a time, so that no frame carries the whole build. An asset
/// that a step loads is finished within that step; the scene's own components are validated in its last one.
/// </summary>
public sealed class SceneBuild
{
    /// <summary>The weight of a step that takes a frame's share by itself.</summary>
    internal const int WholeFrame = int.MaxValue;

    private readonly ContentLibrary _library;

    internal SceneBuild(ContentLibrary library, string name, bool isAhead = true)
    {
        (_library, Name, IsAhead) = (library, name, isAhead);
        Steps = library.StepsOf(this);
    }

    public string Name { get; }

    /// <summary>Built, or given up on a fault, which is left for whoever loads the scene to meet.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Whether the build is spread over frames, planning on another thread and telling the scene's own components
    /// apart from what its steps load on the way; else it is taken at once, as one load.
    /// </summary>
    internal bool IsAhead { get; }

    /// <summary>The scene's own components, which are validated once all of them are filled.</summary>
    internal HashSet<EngineObject> Parts { get; } = [];

    /// <summary>The scene's own components filled so far, in order.</summary>
    internal List<EngineObject> Filled { get; } = [];

    /// <summary>Each step gives its weight: the number of objects that it filled, or <see cref="WholeFrame"/>.</summary>
    internal IEnumerator<int> Steps { get; }

    internal Template? Result { get; set; }

    /// <summary>The templates that its steps named, still to be made and filled, in the order named.</summary>
    internal List<TemplateBuild> Templates { get; } = [];

    /// <summary>The planning of the scene on another thread, once it has begun.</summary>
    internal Task? Planning { get; set; }

    /// <summary>The objects still to be filled; unknown until the scene is planned.</summary>
    public int? ObjectsLeft { get; internal set; }

    /// <summary>
    /// Fills up to that many more objects, unless another load is under way. The first steps, which describe, plan and
    /// make the scene's objects, take a call each, unless the call is for the whole of it, with
    /// <see cref="int.MaxValue"/>. Tells whether the build is over.
    /// </summary>
    public bool Advance(int objects)
    {
        if (!IsDone)
            IsDone = _library.Advance(this, objects);
        return IsDone;
    }
}
