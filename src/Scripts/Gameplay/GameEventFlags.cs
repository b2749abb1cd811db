using Engine.Storage;

/// <summary>Which one-time notices the player has seen.</summary>
public sealed class GameEventFlags
{
    [Saved] public bool HasSeenBossRoomWarning;
    [Saved] public bool HasSeenAfterDeathInfo;
    [Saved] public HintFlags Hints = new();
}
