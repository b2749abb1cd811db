/// <summary>Advances the achievements that have to do with the sword.</summary>
public sealed class WeaponDispatcher(AchievementTracker tracker) : AchievementProgressDispatcher(tracker)
{
    public override void RegisterEvents() => Listen<PlayerWeaponUpgradeEvent>(OnPlayerWeaponUpgraded);

    private void OnPlayerWeaponUpgraded(PlayerWeaponUpgradeEvent upgrade) =>
        Trigger(
            AchievementKeys.MaxWeapon,
            when: upgrade.ElementLevel == GameplayResources.Instance.PlayerWeapon.GetTotalLevel());
}
