/// <summary>Lessens the damage of drowning.</summary>
public sealed class UnderwaterSelfDamageReduceItem : RecordModifierItem<int>
{
    [Authored] private int _damageReduceAmount;

    /// <summary>
    /// A whole number, as the type argument is int: levels change the reduction in full points, and
    /// the level table must hold ints too.
    /// </summary>
    protected override int FirstLevelValue => _damageReduceAmount;

    protected override void Apply(PlayerDataContainer data, int value) =>
        data.OxygenData.IncreaseSelfDamageReduce(value);

    protected override void TakeBack(PlayerDataContainer data, int value) =>
        data.OxygenData.DecreaseSelfDamageReduce(value);
}
