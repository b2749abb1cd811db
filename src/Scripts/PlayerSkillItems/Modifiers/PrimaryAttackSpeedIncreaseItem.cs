/// <summary>Shortens the wait between two swings.</summary>
public sealed class PrimaryAttackSpeedIncreaseItem : RecordModifierItem<float>
{
    [Authored] private float swordSpeedIncrement;

    protected override float FirstLevelValue => swordSpeedIncrement;

    /// <summary>
    /// Hands over the level's increment unchanged; the pair with TakeBack holds only while both act
    /// on the same attack speed figure in PrimaryAttackData.
    /// </summary>
    protected override void Apply(PlayerDataContainer data, float value) =>
        data.PrimaryAttackData.IncreaseAttackSpeed(value);

    protected override void TakeBack(PlayerDataContainer data, float value) =>
        data.PrimaryAttackData.DecreaaseAttackSpeed(value);
}
