/// <summary>Makes health potions restore more.</summary>
public sealed class HealingPotionAmountIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// Runs when the charm is put on, when worn charms are switched back on, and after a level
    /// rise, each time with the current level's value.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.HealthData.IncreasePotionMultipler(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.HealthData.DecreasePotionMultiplier(value);
}
