/// <summary>Where to go on after a death.</summary>
public enum ContinueType
{
    SavePoint,
    LocationEntrance,
}

/// <summary>The player chose to go on after a death.</summary>
public sealed class ContinueFromSaveEvent(ContinueType continueType) : GameEvent
{
    public ContinueType ContinueType => continueType;
}
