/// <summary>The small knock back of a blow taken in water.</summary>
public abstract class PlayerHurtInWaterState(Player player) : PlayerInWaterStates(player, "hurt")
{
    protected abstract float KnockbackGravity { get; }

    public override void EnterState()
    {
        base.EnterState();
        SetGravityUntilExit(KnockbackGravity);
        // The push goes against Facing, whichever side the blow came from.
        Velocity.X = -Facing * swimData.KnockbackSpeed;
        LaunchTo(swimData.KnocbackHeight);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        MoveController();
        // Asked again on each update after the block ends, so Recover has to change the state or
        // the knock back continues.
        if (TimeInState >= hurtData.InputBlockDurationOnHurt)
            Recover();
    }

    protected abstract void Recover();
}
