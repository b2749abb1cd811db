/// <summary>Hit while diving.</summary>
public sealed class PlayerHurtStateUnderwater(Player player) : PlayerHurtInWaterState(player)
{
    /// <summary>
    /// The same gravity that PlayerDieState uses for a player who dies while diving.
    /// </summary>
    protected override float KnockbackGravity => swimData.UnderWaterGravity;

    protected override void Recover() => ChangeToSwimUnderWater();
}
