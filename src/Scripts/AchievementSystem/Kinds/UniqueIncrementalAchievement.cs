/// <summary>An achievement that counts different ids.</summary>
public abstract class UniqueIncrementalAchievement(string id, int goal)
    : Achievement(id, AchievementIds.CreatePlatformIds(id), goal)
{
    public List<string> UniqueIds { get; set; } = [];

    public override bool IsIncremental => true;

    public override int Progress => Math.Min(UniqueIds.Count, Goal);

    /// <returns>The progress gained.</returns>
    public int AddProgress(string uniqueId)
    {
        if (IsCompleted || UniqueIds.Contains(uniqueId))
            return 0;

        UniqueIds.Add(uniqueId);
        OnModified();
        return 1;
    }

    /// <summary>Counts every element that has been raised above its first level.</summary>
    protected void CountUpgraded(IEnumerable<UpgradableElementData> elements)
    {
        foreach (var element in elements.Where(element => element.Level > 1))
            AddProgress(element.ElementId);
    }
}
