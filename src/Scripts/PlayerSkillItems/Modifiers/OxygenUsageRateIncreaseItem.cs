/// <summary>Makes each breath last longer.</summary>
public sealed class OxygenUsageRateIncreaseItem : RecordModifierItem<float>
{
    [Authored] private float _extraUsage;

    protected override float FirstLevelValue => _extraUsage;

    /// <summary>
    /// Called with the value of the whole level, not the step from the one before, because a rise
    /// takes the previous level's value back first.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.OxygenData.IncreaseOxygenUsageRate(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.OxygenData.DecreaseOxygenUsageRate(value);
}
