/// <summary>Makes the combo's last swing hit harder, for some magic energy for each thing that it damages.</summary>
public sealed class ThirdComboDamageIncreasingItem : ConditionalSwordDamageItem, IDealedSwordDamageRelatedItem
{
    private const int ThirdSwing = 2;

    [Authored] private int magicEnergyCost;

    public void OnSwordDamageDealed(Player player, DamageData damageData)
    {
        if (IsConditionMet(player))
            player.MagicEnergy.DecreaseCurrentMagicEnergy(magicEnergyCost);
    }

    protected override bool IsConditionMet(Player player) =>
        player.MagicEnergy.CurrentMagicEnergy >= magicEnergyCost && player.PrimaryAttack.GroundComboId == ThirdSwing;

    protected override void OnEntrySet(Player player)
    {
        // Only a swing can tell which step of the combo it is.
    }
}
