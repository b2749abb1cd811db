/// <summary>Makes the sword hit harder while magic energy is full.</summary>
public sealed class DamageIncreaseOnFullMagicItem : ConditionalSwordDamageItem
{
    protected override bool IsConditionMet(Player player) =>
        player.AbilityController.IsSecondaryAttackUnlocked && player.MagicEnergy.IsMagicEnergyFull;
}
