// The small moves that flying states are put together from.
public abstract partial class EnemyState
{
    protected const string FlyAnimation = "fly";
    protected const string FlyBackwardAnimation = "flyBackward";

    protected bool TouchesFloorOrCeiling => Controller.CollisionInfo.Above || Controller.CollisionInfo.Below;

    protected Vector2 DirectionTo(Vector2 point) => (point - Transform.Position.XY).Normalized;

    /// <summary>Eases the velocity towards the moving direction and speed, on both axes.</summary>
    protected void EaseVelocity() =>
        Controller.Velocity = new Vector3(Enemy.GetHorizontalVelocitySmoothed(), Enemy.GetVerticalVelocitySmoothed());

    /// <summary>The same, while keeping away from other fliers.</summary>
    protected void EaseVelocity(SeparationMoveAction? separation) => Controller.Velocity =
        Enemy.GetVelocitySmoothed((separation?.GetSeparationVector() ?? Vector3.Zero) + Enemy.GetVelocityRaw());

    protected void FlySmoothly()
    {
        EaseVelocity();
        Controller.Move();
    }

    protected void EaseSpeedTowards(float speed, float perSecond) =>
        Enemy.SetMovingSpeed(Scalar.MoveTowards(Enemy.MovingSpeed, speed, perSecond * Time.Delta));

    /// <summary>Swings the moving direction round by one frame's worth. It ends up of unit length.</summary>
    protected void SteerTowards(Vector2 direction, float radiansPerSecond)
    {
        var heading = Enemy.MovingDirection == Vector2.Zero ? direction : Enemy.MovingDirection;
        var limit = radiansPerSecond * Scalar.RadiansToDegrees * Time.Delta;
        var turn = Scalar.Clamp(Vector2.SignedAngle(heading, direction), -limit, limit);
        Enemy.SetMovingDirection(heading.Rotated(turn).Normalized);
    }

    protected void Face(float side) => Enemy.FlipHorizontal(side, useDesiredDirectionAsFacingDirection: true);

    /// <summary>Straight up or down counts as right.</summary>
    protected void FaceAlongFlight() => Face(Scalar.SignOrPositive(Enemy.MovingDirection.X));

    protected void SetHeight(float y) => Transform.Position = Transform.Position with { Y = y };

    protected void SetCollisionDetection(bool isOn) =>
        Controller.DetectHorizontalCollisions = Controller.DetectVerticallCollisions = isOn;

    protected void PushOffWall(float speed) => Controller.Velocity.X = Controller.CollisionInfo.Right ? -speed : speed;

    protected void PushOffFloorOrCeiling(float speed) =>
        Controller.Velocity.Y = Controller.CollisionInfo.Above ? -speed : speed;

    /// <summary>Mirrors the course at whatever the enemy touches, and sends it off at that axis's speed.</summary>
    protected void Rebound(Vector2 speeds)
    {
        var course = Enemy.MovingDirection;
        if (Controller.CollisionInfo.AnySide)
        {
            course.X = -course.X;
            PushOffWall(speeds.X);
        }

        if (TouchesFloorOrCeiling)
        {
            course.Y = -course.Y;
            PushOffFloorOrCeiling(speeds.Y);
        }

        Enemy.SetMovingDirection(course);
    }
}
