/// <summary>Multiplies the time for which dropped potions stay.</summary>
public sealed class PotionAvailabilityIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    /// <summary>
    /// The level table holds this at index 0 with a threshold of 0, ahead of the authored levels,
    /// so those begin at level two.
    /// </summary>
    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.CollectibleData.IncreasePotionAvailabilityMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.CollectibleData.DecreasePotionAvailabilityMultiplier(value);
}
