/// <summary>Multiplies the time for which dropped experience stays.</summary>
public sealed class XpAvailabilityIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// Writes to CollectibleData for experience alone; the charm for potions uses a separate pair
    /// of methods there, so the two pairs must not be mixed.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.CollectibleData.IncreaseXpAvailabilityMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.CollectibleData.DecreaseXpAvailabilityMultiplier(value);
}
