/// <summary>Shortens the wait for each point of magic energy.</summary>
public sealed class MagicEnergyRateIncreaseItem : RecordModifierItem<float>
{
    /// <summary>
    /// Left unset it is 0, so level one passes 0 to the regeneration data, while later levels pass
    /// their own values from the level table.
    /// </summary>
    [Authored] private float regenRate;

    protected override float FirstLevelValue => regenRate;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.MagicEnergyRegenerationData.IncreaseMagicEnergyRegenerationRate(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.MagicEnergyRegenerationData.DecreaseMagicEnergyRegenerationRate(value);
}
