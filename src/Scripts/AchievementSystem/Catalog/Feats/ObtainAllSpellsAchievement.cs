/// <summary>Owning every spell.</summary>
public sealed class ObtainAllSpellsAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.ObtainAllSpells;

    /// <summary>
    /// Each save is judged alone: spells owned in two different saves do not add up to a full set.
    /// </summary>
    protected override bool IsEarnedIn(SaveData save) =>
        IsAll(save.PlayerSpells.Count, Resources.MagicSpellContainer.TotalItemsCount);
}
