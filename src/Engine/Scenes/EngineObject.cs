namespace Engine.Scenes;

/// <summary>Anything with an identity that the engine manages: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>Unique within the process, and always positive.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    internal bool IsDestroyed { get; set; }
}
