/// <summary>Achievement progress has come from the cloud, or failed to.</summary>
public sealed class AchievementDataProgressEvent(
    AchievementProgressCollection? achievementCollectionProgress, CloudAchievementSyncState syncState, bool shouldCorrectImmediately)
    : GameEvent
{
    public AchievementProgressCollection? AchievementCollectionProgress => achievementCollectionProgress;

    public CloudAchievementSyncState SyncState => syncState;

    public bool ShouldCorrectImmediately => shouldCorrectImmediately;
}
