/// <summary>Restores magic energy when one type of damage lands on the player.</summary>
public sealed class GainMagicEnergyOnReceiveDamageItem : PlayerEnhancableSkillItem<int>, IReceivingDamageRelatedItem
{
    [Authored] private DamageType targetDamageType = null!;
    [Authored] private int _defaultEnergyValue = 1;

    protected override int FirstLevelValue => Math.Max(_defaultEnergyValue, 1);

    public void OnDamageReceived(Player player, DamageData damageData)
    {
        if (damageData.DamageType == targetDamageType)
            player.MagicEnergy.IncreaseCurrentMagicEnergy(GetLevelValue());
    }
}
