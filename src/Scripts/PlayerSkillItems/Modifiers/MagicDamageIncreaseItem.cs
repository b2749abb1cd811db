/// <summary>Makes every spell hit harder.</summary>
public sealed class MagicDamageIncreaseItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    /// <summary>
    /// The value goes into a global multiplier, so TakeBack has to take off this charm's own value
    /// and not reset the whole figure.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.SecondaryAttackData.IncreaseGlobalDamageMultiplier(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.SecondaryAttackData.DecreaseGlobalDamageMultiplier(value);
}
