/// <summary>Raising all three attributes to their caps.</summary>
public sealed class MaxStatsLevelAchievements() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MaxStatsLevel;

    /// <summary>
    /// Compares sums, not single levels, so it relies on no level exceeding its cap to mean that
    /// all three are full.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        save.PlayerHealthLevel + save.PlayerPowerLevel + save.PlayerMagicLevel
        == Resources.PlayerStatsLevelCaps.Sum(cap => cap.Value);
}
