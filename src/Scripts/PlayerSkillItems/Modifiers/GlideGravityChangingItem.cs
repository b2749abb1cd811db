/// <summary>Weakens gravity during a glide.</summary>
public sealed class GlideGravityChangingItem : RecordModifierItem<float>
{
    /// <summary>
    /// With the default of 4, putting the charm on at level one passes 4 to IncreaseGlideForce, and
    /// taking it off passes 4 to DecreaseGlideForce.
    /// </summary>
    [Authored] private float _defaultAdditiveForce = 4f;

    protected override float FirstLevelValue => _defaultAdditiveForce;

    protected override void Apply(PlayerDataContainer data, float value) => data.GlideData.IncreaseGlideForce(value);

    protected override void TakeBack(PlayerDataContainer data, float value) => data.GlideData.DecreaseGlideForce(value);
}
