/// <summary>Raises the maximum magic energy.</summary>
public sealed class AdditionalMaxMagicEnerygyIncreaseItem : MaximumRaisingItem
{
    [Authored] private int _defaultValue;

    protected override int FirstLevelValue => _defaultValue;

    /// <summary>
    /// The value is an amount to add, not the new maximum. An update from 30 to 50 passes 20.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, int value) =>
        data.MagicEnergyData.IncreaseAdditionalMaxMagicEnergy(value);

    protected override void TakeBack(PlayerDataContainer data, int value) =>
        data.MagicEnergyData.DecreaseAdditionalMaxMagicEnergy(value);
}
