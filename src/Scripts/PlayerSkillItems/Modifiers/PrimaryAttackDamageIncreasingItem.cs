/// <summary>Makes the sword hit harder.</summary>
public sealed class PrimaryAttackDamageIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.PrimaryAttackData.IncreaseGlobalMultiplier(value);

    /// <summary>
    /// Has to undo exactly what Apply did for the same value, since a charm can come off and go on
    /// many times in one game.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.PrimaryAttackData.DecreaseGlobalMultiplier(value);
}
