/// <summary>Raises the maximum health.</summary>
public sealed class AdditionalMaxHealthIncreaseItem : MaximumRaisingItem
{
    [Authored] private int _defaultValue;

    protected override int FirstLevelValue => _defaultValue;

    /// <summary>
    /// On a new level the base class passes only the difference: going from 10 to 15 calls this
    /// with 5.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, int value) =>
        data.HealthData.IncreaseAdditionalMaxHealth(value);

    protected override void TakeBack(PlayerDataContainer data, int value) =>
        data.HealthData.DecreaseAdditionalMaxHealth(value);
}
