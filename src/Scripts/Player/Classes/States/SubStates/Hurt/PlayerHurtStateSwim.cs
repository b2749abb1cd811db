/// <summary>Hit in water without being able to dive.</summary>
public sealed class PlayerHurtStateSwim(Player player) : PlayerHurtInWaterState(player)
{
    protected override float KnockbackGravity => swimData.SwimKnockbackGravity;

    protected override void Recover() => ChangeTo(player.DiveState);
}
