/// <summary>Makes enemies and objects drop more experience.</summary>
public sealed class XpCountIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    /// <summary>
    /// Serves only to build the first entry of the level table; Apply and TakeBack get their value
    /// from that table, through the level lookup.
    /// </summary>
    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.XpData.IncreaseXpCountMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.XpData.DecreaseXpCountMultiplier(value);
}
