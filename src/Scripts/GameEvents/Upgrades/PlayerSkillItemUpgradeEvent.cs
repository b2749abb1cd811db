/// <summary>A charm reached a new level.</summary>
public sealed class PlayerSkillItemUpgradeEvent(UpgradablePlayerElement? element, int level)
    : PlayerElementUpgradeEvent(element, level);
