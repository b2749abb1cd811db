/// <summary>Knocked back by a blow, out of control for a moment.</summary>
public sealed class PlayerHurtState(Player player) : PlayerBaseSuperState(player, "hurt")
{
    private const float SourcelessKnockback = 0.5f;

    public override void EnterState()
    {
        base.EnterState();
        StopClimbingObjectAction();
        player.DoubleJumpState.ResetDoubleJump();
        player.SetMovementParameters(hurtData.KnockbackSpeed, inAirData.AccelerationOnAir);
        Velocity.X = -Facing * hurtData.KnockbackSpeed;
        LaunchTo(hurtData.KnocbackHeight);

        var blow = hurtData.LastReceivedDamageData;
        // A blow with neither a type nor a direction throws the player half as hard. This has to
        // follow LaunchTo, so that the upward speed is halved along with the sideways one.
        if (blow.DamageType is null && blow.DamageDirection == Vector3.Zero)
            Velocity *= SourcelessKnockback;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        MoveAndStopAtObstacles();
        // Until the input block has run out the player is only moved, and neither landing nor
        // falling can end the state.
        if (TimeInState < hurtData.InputBlockDurationOnHurt)
            return;

        ChangeToLanding();
        ChangeToFreeFall();
    }
}
