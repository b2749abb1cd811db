/// <summary>How fetching the achievements from the cloud went.</summary>
public enum CloudAchievementSyncState
{
    Completed,
    Failed,
    SkippedOffline,
}
