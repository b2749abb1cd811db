/// <summary>Bobbing up after a plunge: pushed at first, braked towards the surface.</summary>
public sealed class PlayerRiseToSurfaceState(Player player) : PlayerInWaterStates(player, "swimEnter")
{
    /// <summary>
    /// The rise is braked near the line and might stop just short of it, so the state ends slightly
    /// below.
    /// </summary>
    private const float SurfaceTolerance = 0.05f;

    private float waterSurfaceExitPoint;
    private float risingStartPoint;

    public override void EnterState()
    {
        base.EnterState();
        (risingStartPoint, waterSurfaceExitPoint) = (Position.Y, SurfaceLine);
        SuspendGravityUntilExit();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        var progress = Scalar.InverseLerp(risingStartPoint, waterSurfaceExitPoint, Position.Y);
        // The push fades with progress: full SwimRiseVelocity at the start, none halfway, and the
        // same amount downwards at the surface. At a quarter of the way it is still about 0.69 of
        // the full push.
        Velocity.Y += Scalar.SmoothStep(swimData.SwimRiseVelocity, -swimData.SwimRiseVelocity, progress) * Time.Delta;
        ChangeToJumpFromWaterSurface();
        MoveController();
        ChangeToSwimOnSurface();
    }

    private void ChangeToSwimOnSurface() =>
        ChangeTo(player.SwimOnSurfaceState, when: Position.Y > waterSurfaceExitPoint - SurfaceTolerance);
}
