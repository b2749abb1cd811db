/// <summary>Makes the herbs heal more.</summary>
public sealed class AutoHealingAmountIncreasingItem : RecordModifierItem<float>
{
    /// <summary>
    /// Only the value of level one; later levels come from the base class's level table, which puts
    /// this one first with a threshold of 0.
    /// </summary>
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.AutoHealingData.IncreaseHealingMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.AutoHealingData.DecreaseHealingMultiplier(value);
}
