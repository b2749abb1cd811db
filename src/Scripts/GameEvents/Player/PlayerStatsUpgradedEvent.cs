/// <summary>The player levelled up: the levels gained per attribute, and the experience spent.</summary>
public sealed class PlayerStatsUpgradedEvent(
    int healthUpgradeStep, int powerUpgradeStep, int magicUpgradeStep, int spendedXp)
    : GameEvent
{
    public int HealthUpgradeStep => healthUpgradeStep;

    public int PowerUpgradeStep => powerUpgradeStep;

    public int MagicUpgradeStep => magicUpgradeStep;

    public int SpendedXp => spendedXp;

    public bool HasAnyStatsUpgraded() => healthUpgradeStep > 0 || powerUpgradeStep > 0 || magicUpgradeStep > 0;
}
