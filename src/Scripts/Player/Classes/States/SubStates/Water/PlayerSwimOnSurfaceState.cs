/// <summary>Swimming along the surface, from where there is no way down.</summary>
public sealed class PlayerSwimOnSurfaceState(Player player) : PlayerInWaterStates(player, "swimOnSurface")
{
    public override void EnterState()
    {
        base.EnterState();

        // In shallow water the surface line is too low for the legs, so the move minds the ground.
        controller.ForceToMove(new Vector3(0f, SurfaceLine - Position.Y));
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
