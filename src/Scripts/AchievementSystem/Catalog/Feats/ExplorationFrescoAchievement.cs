/// <summary>Completing the relief.</summary>
public sealed class ExplorationFrescoAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.ExplorationFresco;

    /// <summary>
    /// The counts must be equal, so a relief one part short in this save stays unearned.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(save.PlacedReliefParts.Count, World.GetAllReliefParsCount());
}
