/// <summary>Makes the player swim faster.</summary>
public sealed class SwimSpeedIncreaseItem : RecordModifierItem<float>
{
    /// <summary>
    /// If level one holds 2 and level two holds 3, a rise takes back 2 and then applies 3, so the
    /// charm counts 3 and not 5.
    /// </summary>
    [Authored] private float _speedIncremenet;

    protected override float FirstLevelValue => _speedIncremenet;

    protected override void Apply(PlayerDataContainer data, float value) => data.SwimData.IncreaseSwimmSpeed(value);

    protected override void TakeBack(PlayerDataContainer data, float value) => data.SwimData.DecreaseSwimSpeed(value);
}
