/// <summary>Raising the sword to its last level.</summary>
public sealed class MaxWeaponAchievement() : SavedFeatAchievement(InternalId)
{
    public const string InternalId = AchievementKeys.MaxWeapon;

    protected override bool IsEarnedIn(SaveData save) =>
        save.PlayerSword?.Level == Resources.PlayerWeapon.GetTotalLevel();
}
