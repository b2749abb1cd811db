/// <summary>Lessens the share of experience that a death leaves behind.</summary>
public sealed class XpDroppingOnDeathReducingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// Passes the value to the protection side of XpData, apart from the count multiplier that
    /// another charm changes there, and TakeBack must use the same side.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.XpData.IncreaseXpProtectionMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.XpData.DecreaseXpProtectionMultiplier(value);
}
