/// <summary>Makes the player run faster.</summary>
public sealed class WalkSpeedIncreaseItem : RecordModifierItem<float>
{
    [Authored] private float _speedIncremenet;

    protected override float FirstLevelValue => _speedIncremenet;

    protected override void Apply(PlayerDataContainer data, float value) => data.OnGroundData.IncreaseWalkSpeed(value);

    /// <summary>
    /// Runs before Apply on a level rise; the other way round, the values of both levels would
    /// count at once for a moment.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.OnGroundData.DecreaseWalkSpeed(value);
}
