/// <summary>May heal the player when an enemy dies of one type of damage.</summary>
public sealed class GainHealthWhenKillEnemyItem : PlayerEnhancableSkillItem<int>, IKilledEnemyReleatedSkillItem
{
    [Authored] private DamageType targetDamageType = null!;
    [Authored] private float chance = 0.1f;
    [Authored] private int _defaultHealthValue = 1;

    /// <summary>
    /// Keeps level one at 1 or more, so an authored 0 still heals 1.
    /// </summary>
    protected override int FirstLevelValue => Math.Max(_defaultHealthValue, 1);

    public void OnEnemyKilled(Player player, DamageData damageData)
    {
        // The type is checked first, so other kills make no draw under this charm's Id.
        if (damageData.DamageType == targetDamageType
            && ServiceLocator.GetService<ProbabilityManager>().ProbabilityCheck(Id, chance))
            player.Health.IncreaseCurrentHealth(GetLevelValue());
    }

    /// <summary>
    /// Also runs when abilities are disabled with the charm still worn, which resets the increment
    /// too; a missing service is skipped.
    /// </summary>
    public override void OnRemoved(Player player) =>
        ServiceLocator.GetService<ProbabilityManager>(false)?.ResetProbabilityIncrement(Id);
}
