/// <summary>The plunge into water, until buoyancy has braked it.</summary>
public sealed class PlayerDiveState(Player player) : PlayerInWaterStates(player, "swimEnter")
{
    private const float SlowestPlunge = -5f;

    public float WaterSurfaceEnterPoint { get; private set; }

    public override void EnterState()
    {
        base.EnterState();
        player.DoubleJumpState.ResetDoubleJump();
        // Measured once, so buoyancy works against the same height for the whole plunge.
        WaterSurfaceEnterPoint = GetWaterSurfaceHeight(Position);
        player.ResetHorizontalSmoothDampData();
        player.SetMovementParameters(swimData.SwimSpeedSurface, swimData.SwimAccelerationSurface);
        SuspendGravityUntilExit();
        Velocity.X = Scalar.Clamp(Velocity.X, -swimData.SwimSpeedSurface, swimData.SwimSpeedSurface);
        // Forces a downward speed of at least 5: an entry at -2 becomes -5, and one at -30 with a
        // limit of -12 becomes -12. SwimSinkStartVelocity must therefore not lie above -5.
        Velocity.Y = Scalar.Clamp(Velocity.Y, swimData.SwimSinkStartVelocity, SlowestPlunge);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        // Above the entry height nothing slows the plunge, because gravity is suspended as well.
        if (Position.Y <= WaterSurfaceEnterPoint)
            Velocity.Y += swimData.SwimBouencyVelocty * Time.Delta;

        ChangeToJumpFromWaterSurface();
        // Without the underwater ability this does nothing, and the plunge goes on until the speed
        // reaches zero and the rise begins.
        if (Velocity.Y >= swimData.SwimUnderwaterVelocityThreshold)
            ChangeToSwimUnderWater();
        ChangeToRiseToSurface();
        MoveController();
    }

    private void ChangeToRiseToSurface() => ChangeTo(player.RiseToSurfaceState, when: Velocity.Y >= 0f);
}
