/// <summary>Makes health potions restore more while health is low.</summary>
public sealed class HealingPotionAmountIncreaseOnLowHealthItem : LowHealthPotionItem
{
    protected override PlayerVitalData GetRecord(PlayerDataContainer data) => data.HealthData;
}
