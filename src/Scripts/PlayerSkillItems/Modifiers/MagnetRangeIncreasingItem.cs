/// <summary>Draws pickups in from further away.</summary>
public sealed class MagnetRangeIncreasingItem : RecordModifierItem<float>
{
    [Authored] private float extraRange;

    protected override float FirstLevelValue => extraRange;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.MagnetData.IncreaseMagneticRange(value);

    /// <summary>
    /// Gets the value of the level now held when the charm comes off, and that of the level below
    /// when the charm rises.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.MagnetData.DecreaseMagneticRange(value);
}
