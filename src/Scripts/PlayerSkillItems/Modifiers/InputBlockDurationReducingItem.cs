/// <summary>Gives control back sooner after a blow.</summary>
public sealed class InputBlockDurationReducingItem : RecordModifierItem<float>
{
    /// <summary>
    /// The sign reaches HurtData as authored, since nothing in this class negates it; TakeBack gets
    /// the same number to undo it.
    /// </summary>
    [Authored] private float duration;

    protected override float FirstLevelValue => duration;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.HurtData.IncreaseInputBlockDuration(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.HurtData.DecreaseInputBlockDuration(value);
}
