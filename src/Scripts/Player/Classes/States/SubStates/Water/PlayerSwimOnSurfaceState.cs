/// <summary>Swimming along the surface, from where there is no way down.</summary>
public sealed class PlayerSwimOnSurfaceState(Player player) : PlayerInWaterStates(player, "swimOnSurface")
{
    public override void EnterState()
    {
        base.EnterState();
        Position = new Vector3(Position.X, SurfaceLine);
        player.SetMovementParameters(swimData.SwimSpeedSurface, swimData.SwimAccelerationSurface);
        Velocity.Y = 0f;
        SuspendGravityUntilExit();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        Steer();
        ChangeToSwordAttack();
        ChangeToMagicAttack();
        ChangeToJumpFromWaterSurface();
        MoveController();
    }
}
