/// <summary>Lengthens the safe time after a blow.</summary>
public sealed class InvulnerableDurationIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float invulnerabilityDuration;

    /// <summary>
    /// Read when the level table is first built and then kept there, so a change to the field after
    /// that does not reach the charm.
    /// </summary>
    protected override float FirstLevelValue => invulnerabilityDuration;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.HurtData.IncreaseInvulnerabilityDuration(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.HurtData.DecreaseInvulnerabilityDuration(value);
}
