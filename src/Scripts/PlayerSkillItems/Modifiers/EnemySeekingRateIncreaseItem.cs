/// <summary>Scales the time between an enemy's looks for the player.</summary>
public sealed class EnemySeekingRateIncreaseItem : RecordModifierItem<float>
{
    [Authored] private float _defaultMultiplier;

    protected override float FirstLevelValue => _defaultMultiplier;

    protected override void Apply(PlayerDataContainer data, float value) =>
        data.EnemyInteractivityData.IncreaseEnemySeekingRateMultiplier(value);

    /// <summary>
    /// On a rise from level 2 to 3 this gets the level 2 value first, and then Apply gets that of
    /// level 3, so the two do not stack.
    /// </summary>
    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.EnemyInteractivityData.DecreaseEnemySeekingRateMultiplier(value);
}
