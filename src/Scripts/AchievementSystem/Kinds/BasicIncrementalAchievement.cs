/// <summary>An achievement that counts up to its goal.</summary>
public abstract class BasicIncrementalAchievement(string id, int goal)
    : Achievement(id, AchievementIds.CreatePlatformIds(id), goal)
{
    public override bool IsIncremental => true;

    /// <returns>The progress gained.</returns>
    public int AddProgress(int amount) => Advance(amount);
}
