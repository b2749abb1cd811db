using Engine.Physics;

/// <summary>
/// The states in water. Only a water volume puts the player into them, or takes them out by surprise.
/// </summary>
public abstract class PlayerInWaterStates(Player player, string animBoolName)
    : PlayerBaseSuperState(player, animBoolName)
{
    private const float SurfaceRayStart = 10f;
    private const float SurfaceRayLength = 12f;
    private const float HeadroomToLeap = 4f;

    /// <summary>The height at which a swimmer floats here.</summary>
    protected float SurfaceLine => GetWaterSurfaceHeight(Position) - swimData.WaterSurfaceSearchingOffset;

    /// <summary>0 where there is no water.</summary>
    public static float GetWaterSurfaceHeight(Vector3 playerPosition) =>
        Cast.Ray(playerPosition + Vector2.Up * SurfaceRayStart, Vector2.Down, SurfaceRayLength, Water).Point.Y;

    public override void ExitState()
    {
        base.ExitState();
        inAirData.AboveCollisionTime = null;
    }

    protected void MoveController() => MoveAndStopAtObstacles();

    /// <summary>An attack in water keeps its direction and drifts to a stop.</summary>
    protected void BrakeForAttack()
    {
        HoldHorizontalDirectionUntilExit(Facing);
        player.SetMovingSpeed(0f);
    }

    protected void SinkSlowlyForAttack()
    {
        SetGravityUntilExit(swimData.UnderWaterGravity);
        Velocity.Y = Scalar.Clamp(Velocity.Y, 0f, swimData.MaxAttackVerticalVelocity);
    }

    protected void AttackOnSurface(bool isOver)
    {
        SmoothHorizontalVelocity();
        ChangeToJumpFromWaterSurface();
        MoveController();
        ChangeTo(player.SwimOnSurfaceState, when: isOver);
    }

    protected void AttackUnderwater(bool isOver)
    {
        SmoothHorizontalVelocity();
        ChangeToJumpToOutsideWater();
        ChangeToSwimUp();
        if (isOver)
            ChangeToSwimUnderWater();
        MoveController();
    }

    protected void ChangeToSwimUnderWater() =>
        ChangeTo(player.SwimUnderWaterState, when: abilityController.IsSwimUnderwaterUnlocked);

    protected void ChangeToJumpFromWaterSurface() =>
        ChangeTo(player.JumpFromWaterState, when: inputHandler.JumpButtonDown);

    protected void ChangeToJumpToOutsideWater() => ChangeTo(
        player.JumpFromWaterState,
        when: inputHandler.JumpButtonDown && !IsJumpingTargetInsideWater() && !IsGroundAvailableBelowPlayer());

    protected void ChangeToSwimUp() => ChangeTo(player.SwimUpwardState, when: inputHandler.JumpButtonDown);

    protected void ChangeToSwimDown() =>
        ChangeTo(player.SwimUnderWaterState, when: !inputHandler.JumpButton || Velocity.Y <= 0f);

    protected void ChangeToSwordAttack() => ChangeTo(player.PrimaryAttackSwimState, when: IsSwordAttackDue());

    protected void ChangeToSwordAttackUnderwater() =>
        ChangeTo(player.PrimaryAttackUnderwaterState, when: IsSwordAttackDue());

    protected void ChangeToMagicAttack() => ChangeTo(player.SecondaryAttackSwimState, when: IsMagicAttackDue());

    protected void ChangeToMagicAttackUnderwater() =>
        ChangeTo(player.SecondaryAttackUnderwaterState, when: IsMagicAttackDue());

    private bool IsJumpingTargetInsideWater()
    {
        // Water that went with the last room goes on in this one.
        if (!swimData.WaterCollider.Exists())
            return swimData.HasAWaterCollider;

        var reach = FeetHeight + swimData.MaxSwimUpHeight + swimData.JumpFromWaterExtraHeight;
        return swimData.WaterCollider.Contains(new Vector2(Position.X, reach));
    }

    /// <summary>Whether the player is below ground that a leap would hit.</summary>
    private bool IsGroundAvailableBelowPlayer() =>
        Overlap.Area(TopCorner(-1), TopCorner(1) + Vector2.Up * HeadroomToLeap, Ground) is not null;
}
