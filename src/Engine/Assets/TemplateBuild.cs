using System.Runtime.ExceptionServices;

namespace Engine.Assets;

/// <summary>
/// A template that a scene's build ahead names, made over the build's later steps instead of within the step that
/// first names it. Its root exists at once, so that references to it can be bound; the rest of its objects are made
/// and filled one a step, and its components are validated with the build's own once all of them are filled.
/// </summary>
internal sealed class TemplateBuild(SceneBuild owner, (AssetSource Source, string Name) key, Template template)
{
    public SceneBuild Owner { get; } = owner;

    /// <summary>Where the library keeps the template.</summary>
    public (AssetSource Source, string Name) Key { get; } = key;

    public Template Template { get; } = template;

    /// <summary>Each step makes or fills one object, and weighs 1.</summary>
    public IEnumerator<int>? Steps { get; set; }

    /// <summary>The template's components, whose hooks wait for the whole template.</summary>
    public List<EngineObject> Parts { get; } = [];

    /// <summary>Those of its components filled in earlier steps, in order.</summary>
    public List<EngineObject> Filled { get; } = [];

    public bool IsDone { get; set; }

    /// <summary>What went wrong when it was finished at once for someone else.</summary>
    public ExceptionDispatchInfo? Fault { get; set; }

    /// <summary>Whether the hooks of its components have run.</summary>
    public bool AreChecked { get; set; }
}
