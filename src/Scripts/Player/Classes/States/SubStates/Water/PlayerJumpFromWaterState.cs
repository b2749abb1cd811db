/// <summary>A leap out of the water, always high enough for the feet to clear the surface.</summary>
public sealed class PlayerJumpFromWaterState(Player player) : PlayerInAirState(player, "jump")
{
    /// <summary>
    /// The speed to which letting go of the button cuts the leap.
    /// </summary>
    private float minJumpVelocity;

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        // With the surface at 10, the feet at 8.5 and 0.5 extra, the clearance is 2. It is a lower
        // bound for both the full and the shortened leap, so an early release still reaches it.
        var depth = MathF.Abs(PlayerInWaterStates.GetWaterSurfaceHeight(Position) - FeetHeight);
        var clearance = depth + swimData.JumpFromWaterExtraHeight;
        minJumpVelocity = controller.GetJumpVelocity(MathF.Max(swimData.JumpFromWaterMinHeight, clearance));
        oxygen.StopUsingOxygen();
        SetAirSpeed(onGroundData.WalkSpeed);
        LaunchTo(MathF.Max(swimData.JumpFromWaterMaxHeight, clearance));
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        CalculateResponsiveJumpVelocity(minJumpVelocity);
        // While the trigger still touches the water, the ways out are back into it; attacks,
        // double jump, climbing and landing wait until the player is clear.
        if (swimData.WaterCollider.Exists() && player.MainTrigger.IsTouching(swimData.WaterCollider))
        {
            MoveController();
            ChangeToDiveIntoWater();
            ChangeToSiwmUnderWater();
            return;
        }

        ChangeToAttack(useCachedInput: true);
        ChangeToDoubleJump();
        MoveController();
        ChangeToClimb();
        ChangeToEndOfLeap();
    }

    private void ChangeToDiveIntoWater() =>
        ChangeTo(player.DiveState, when: !abilityController.IsSwimUnderwaterUnlocked && Velocity.Y < 0f);

    /// <summary>
    /// With the ability, a bumped head or the end of the rise is enough to go back under, without a
    /// new plunge.
    /// </summary>
    private void ChangeToSiwmUnderWater() => ChangeTo(
        player.SwimUnderWaterState,
        when: abilityController.IsSwimUnderwaterUnlocked && (controller.CollisionInfo.Above || Velocity.Y <= 0f));
}
