/// <summary>Owning every charm.</summary>
public sealed class ObtainAllCharmsAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.ObtainAllCharms;

    /// <summary>
    /// Compares the number of owned entries with the container's total, as CharmDispatcher does for
    /// the live event.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(save.SkillItems.Count, Resources.CharmContainer.TotalItemsCount);
}
