/// <summary>Makes coins drop more often.</summary>
public sealed class CoinDropChanceIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.CoinData.IncreaseCoinDropChanceMultiplier(value);

    /// <summary>
    /// Must undo Apply on the same multiplier: the base class passes the value that was applied, so
    /// a mismatch would leave part of the bonus behind.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.CoinData.DecreaseCoinDropChanceMultiplier(value);
}
