/// <summary>The sword reached a new level.</summary>
public sealed class PlayerWeaponUpgradeEvent(UpgradablePlayerElement? element, int level)
    : PlayerElementUpgradeEvent(element, level);
