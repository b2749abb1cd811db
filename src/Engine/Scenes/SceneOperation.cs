namespace Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every scene but the persistent one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>The loading or unloading of a scene, which takes place at the start of a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>Where <see cref="Progress"/> holds until activation is allowed.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneOperation(Scene scene, LoadMode? mode) => (Scene, Mode) = (scene, mode);

    public event Action<SceneOperation>? Completed;

    /// <summary>Valid at once, although it has no objects until the load is done.</summary>
    public Scene Scene { get; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>
    /// How long, in unscaled seconds, activation is expected to be held back. A scene that is not built yet is built
    /// over that time, a slice a frame, rather than all in the first frame.
    /// </summary>
    public float ExpectedHold { get; set; }

    public float Progress => IsDone ? 1f : Prepared is null ? 0f : ReadyProgress;

    public bool IsDone { get; private set; }

    /// <summary>Null for an unload.</summary>
    internal LoadMode? Mode { get; }

    /// <summary>Makes <see cref="Prepared"/>, maybe over several frames.</summary>
    internal ObjectCopier? Copier { get; set; }

    /// <summary>A dormant object whose children are about to become the scene's roots.</summary>
    internal SceneObject? Prepared { get; set; }

    /// <summary>When the queue first found the load held back, in unscaled time.</summary>
    internal float? HeldSince { get; set; }

    /// <summary>The frames that the hold was first expected to leave for building the scene.</summary>
    internal int? HeldFrames { get; set; }

    internal void Complete()
    {
        IsDone = true;
        (Copier, Prepared) = (null, null);
        Notice.Raise(Completed, this);
    }
}
