/// <summary>Joins two devices' progress so that each achievement gets the better of both.</summary>
public static class AchievementMerger
{
    /// <param name="onChangeDetected">Called once if the cloud has anything that differs from the local progress.</param>
    public static AchievementProgressCollection Merge(
        AchievementProgressCollection local, AchievementProgressCollection cloud, Action? onChangeDetected = null)
    {
        var merged = new AchievementProgressCollection
        {
            Version = Math.Max(local.Version, cloud.Version),
            Achievements = local.Achievements.ConvertAll(Clone),
        };
        var hasChanged = local.Version != cloud.Version;
        foreach (var theirs in cloud.Achievements)
        {
            var ours = merged.Achievements.Find(record => record.Id == theirs.Id);
            if (ours is null)
                merged.Achievements.Add(Clone(theirs));
            hasChanged |= ours is null || Absorb(ours, theirs);
        }

        if (hasChanged)
            onChangeDetected?.Invoke();
        return merged;
    }

    public static List<string> MergeUniqueIds(List<string>? a, List<string>? b) => [.. (a ?? []).Union(b ?? [])];

    /// <summary>Whether the two hold the same ids, however often and in whatever order.</summary>
    public static bool SameSet(List<string>? a, List<string>? b) => new HashSet<string>(a ?? []).SetEquals(b ?? []);

    /// <summary>The baseline is left out; the tracker works it out again.</summary>
    public static AchievementProgressData Clone(AchievementProgressData src) => new()
    {
        Id = src.Id,
        Progress = src.Progress,
        LastReportedProgress = src.LastReportedProgress,
        UniqueIds = [.. src.UniqueIds ?? []],
    };

    /// <returns>Whether the two differed.</returns>
    private static bool Absorb(AchievementProgressData ours, AchievementProgressData theirs)
    {
        var ids = MergeUniqueIds(ours.UniqueIds, theirs.UniqueIds);
        var differed = ours.Progress != theirs.Progress || ours.LastReportedProgress != theirs.LastReportedProgress
            || !SameSet(ids, ours.UniqueIds) || !SameSet(ids, theirs.UniqueIds);
        ours.Progress = Math.Max(ours.Progress, theirs.Progress);
        ours.LastReportedProgress = Math.Max(ours.LastReportedProgress, theirs.LastReportedProgress);
        ours.UniqueIds = ids;
        return differed;
    }
}
