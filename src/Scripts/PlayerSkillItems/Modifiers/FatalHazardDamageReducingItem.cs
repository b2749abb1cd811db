/// <summary>Takes a share off the damage of pits and spikes.</summary>
public sealed class FatalHazardDamageReducingItem : RecordModifierItem<float>
{
    [Authored] private float protectionMultiplier;

    /// <summary>
    /// Limits level one to the range 0 to 1: an authored 1.5 counts as 1, and -0.2 as 0. Later
    /// levels come from the level table instead.
    /// </summary>
    protected override float FirstLevelValue => Scalar.Clamp01(protectionMultiplier);

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.FatalDamageData.IncreaseProtectionMultplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.FatalDamageData.DecreaseProtectionMultiplier(value);
}
