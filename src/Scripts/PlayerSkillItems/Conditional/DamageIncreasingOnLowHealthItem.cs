/// <summary>Makes the sword hit harder while health is low.</summary>
public sealed class DamageIncreasingOnLowHealthItem : ConditionalSwordDamageItem
{
    [Authored] private float _minHealthMultiplier = 0.2f;
    [Authored] private float _minHealthThreshold = 10f;
    [Authored] private float _maxHealthThreshold = 25f;

    /// <summary>
    /// The limit is a share of the maximum, held between two bounds. By default a maximum of 100
    /// gives 20, 40 gives 10 and 200 gives 25.
    /// </summary>
    protected override bool IsConditionMet(Player player) => player.Health.CurrentHealth
        <= Scalar.Clamp(_minHealthMultiplier * player.Health.MaxHealth, _minHealthThreshold, _maxHealthThreshold);
}
