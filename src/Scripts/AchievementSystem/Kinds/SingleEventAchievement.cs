/// <summary>An achievement that one event completes.</summary>
public abstract class SingleEventAchievement(string id) : Achievement(id, AchievementIds.CreatePlatformIds(id), goal: 1)
{
    public override bool IsIncremental => false;

    /// <returns>The progress gained.</returns>
    public int Trigger() => Advance(Goal);
}
