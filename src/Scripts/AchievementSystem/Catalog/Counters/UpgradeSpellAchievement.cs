/// <summary>Upgrading several different spells.</summary>
public sealed class UpgradeSpellAchievement() : UniqueIncrementalAchievement(InternalId, goal: 4), IAchievementValidator
{
    public const string InternalId = AchievementKeys.UpgradeSpells;

    /// <summary>
    /// Spells from all the saves are pooled, so two upgraded in one and two in another reach the
    /// goal of 4.
    /// </summary>
    public void ValidateFromSave(SaveData?[] saveData) =>
        CountUpgraded(saveData.SelectMany(save => save?.PlayerSpells ?? []));
}
