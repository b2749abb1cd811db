// The small moves that states are put together from. A side is -1 for left and 1 for right.
public abstract partial class EnemyState
{
    protected const string VerticalVelocityParameter = "yVel";

    protected bool IsGrounded => Controller.CollisionInfo.Below;

    /// <summary>On the ground, or a flier that has no need of it.</summary>
    protected bool HasFooting => IsGrounded || !Controller.UseGravity;

    /// <summary>Moves by the present velocity, without piling up speed against the floor.</summary>
    protected void MoveAndSettle()
    {
        Controller.Move();
        if (Controller.UseGravity && IsGrounded)
            Controller.Velocity.Y = 0f;
    }

    /// <summary>Eases towards the moving speed, on the ground and in the air alike.</summary>
    protected void MoveSmoothly()
    {
        Controller.Velocity.X = Enemy.GetHorizontalVelocitySmoothed();
        MoveAndSettle();
    }

    /// <summary>Eases towards the moving speed on the ground, and drops straight down off it.</summary>
    protected void Walk(float extraVelocity = 0f)
    {
        Controller.Velocity.X =
            IsGrounded ? Enemy.GetHorizontalVelocitySmoothed(Enemy.GetHorizontalVelocityRaw() + extraVelocity) : 0f;
        MoveAndSettle();
    }

    protected void Jump(float height) => Controller.Velocity.Y = Controller.GetJumpVelocity(height);

    protected void SetFullHorizontalSpeed() => Controller.Velocity.X = Enemy.GetHorizontalVelocityRaw();

    protected void DecreaseMovingSpeed(float perSecond) => EaseSpeedTowards(0f, perSecond);

    /// <summary>Sets the moving direction and leaves the facing as it is.</summary>
    protected void HeadTowards(int side) => Enemy.SetMovingDirection(new Vector2(side, 0f));

    /// <summary>Sets both the moving direction and the facing.</summary>
    protected void TurnTowards(int side)
    {
        HeadTowards(side);
        TurnToMovingDirection();
    }

    protected void TurnToMovingDirection() => Face(Enemy.MovingDirection.X);

    /// <summary>Reverses at full speed, unless the enemy is moving against its facing already.</summary>
    protected bool TryTurnBack()
    {
        if (Enemy.HorizontalMovingDirection == -Enemy.FacingDirection)
            return false;

        TurnTowards(-Enemy.FacingDirection);
        SetFullHorizontalSpeed();
        return true;
    }

    protected void AlignMovingDirectionWithFacing()
    {
        if (Enemy.HorizontalMovingDirection != Enemy.FacingDirection)
            Enemy.SetMovingDirection(new Vector2(Enemy.FacingDirection, Enemy.MovingDirection.Y));
    }
}
