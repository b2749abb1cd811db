/// <summary>Lessens damage while health is low.</summary>
public sealed class TakenDamageReduceOnLowHealthItem : ConditionalHurtItem
{
    [Authored] private float _healthPercentageThreshold = 0.2f;
    [Authored] private DamageType[] _excludedDamageTypes = [];

    /// <summary>
    /// Health is read before the blow lands, so the blow that brings it low is not lessened itself.
    /// By default, 20 of 100 already counts.
    /// </summary>
    protected override bool IsConditionMet(Player player, DamageType? damageType) =>
        Array.IndexOf(_excludedDamageTypes, damageType) < 0
        && player.Health.CurrentHealth <= _healthPercentageThreshold * player.Health.MaxHealth;
}
