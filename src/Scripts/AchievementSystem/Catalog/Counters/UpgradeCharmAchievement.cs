/// <summary>Upgrading several different charms.</summary>
public sealed class UpgradeCharmAchievement() : UniqueIncrementalAchievement(InternalId, goal: 4), IAchievementValidator
{
    public const string InternalId = AchievementKeys.UpgradeCharms;

    /// <summary>
    /// A null save or a null list counts as empty, and a charm upgraded in two saves counts once.
    /// </summary>
    public void ValidateFromSave(SaveData?[] saveData) =>
        CountUpgraded(saveData.SelectMany(save => save?.SkillItems ?? []));
}
