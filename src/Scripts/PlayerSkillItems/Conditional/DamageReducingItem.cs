/// <summary>Lessens one type of damage.</summary>
public sealed class DamageReducingItem : ConditionalHurtItem
{
    [Authored] private DamageType targetDamageType = null!;

    /// <summary>
    /// One type matches; a blow without a type does not.
    /// </summary>
    protected override bool IsConditionMet(Player player, DamageType? damageType) => damageType == targetDamageType;
}
