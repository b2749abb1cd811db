/// <summary>Makes magic potions restore more while health is low.</summary>
public sealed class MagicEnergyPotionAmountIncreaseOnLowHealthItem : LowHealthPotionItem, IMagicEnergyRelatedItem
{
    public void OnMagicEnergyPropertyChanged(Player player) => OnHealthPropertyChanged(player);

    protected override PlayerVitalData GetRecord(PlayerDataContainer data) => data.MagicEnergyData;
}
