/// <summary>A spell reached a new level.</summary>
public sealed class PlayerSpellUpgradeEvent(UpgradablePlayerElement? element, int level)
    : PlayerElementUpgradeEvent(element, level);
