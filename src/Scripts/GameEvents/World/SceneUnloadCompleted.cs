/// <summary>The old room is gone; the new one is the only one.</summary>
public sealed class SceneUnloadCompleted : GameEvent;
