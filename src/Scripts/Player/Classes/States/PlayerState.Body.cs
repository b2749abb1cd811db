using Engine.Physics;

// The player's body, in the words that the states use.
public abstract partial class PlayerState
{
    protected static LayerMask Ground { get; } = LayerMask.Of(Layers.Ground);

    protected static LayerMask Water { get; } = LayerMask.Of(Layers.Water);

    protected ref Vector3 Velocity => ref controller.Velocity;

    protected Vector3 Position
    {
        get => player.Transform.Position;
        set => player.Transform.Position = value;
    }

    protected Vector2 HalfSize => controller.LosslessBoundsSize * 0.5f;

    protected float FeetHeight => Position.Y - HalfSize.Y;

    protected bool IsGrounded => controller.CollisionInfo.Below;

    protected int Facing => player.FacingDirection;

    protected int Axis => inputHandler.HorizontalAxis;

    protected Vector2 Forward => new(Facing, 0f);

    /// <summary>The lower corner of the last move's box, on the right for 1 and on the left for -1.</summary>
    protected Vector2 BottomCorner(int side) =>
        side > 0 ? controller.RaycastOrigins.BottomRight : controller.RaycastOrigins.BottomLeft;

    protected Vector2 TopCorner(int side) =>
        side > 0 ? controller.RaycastOrigins.TopRight : controller.RaycastOrigins.TopLeft;

    /// <summary>
    /// Whether there is ground within a range of one side of the body, but for an indent at each end.
    /// </summary>
    protected bool IsWallBeside(int side, float range, float indent = 0f) => Overlap.Area(
        BottomCorner(side) + new Vector2(0f, indent), TopCorner(side) + new Vector2(side * range, -indent), Ground)
        is not null;

    /// <summary>Does nothing for 0.</summary>
    protected void TurnTo(float direction) => player.FlipHorizontal(direction, true);

    protected void SmoothHorizontalVelocity() => Velocity.X = player.GetHorizontalVelocitySmoothed();

    /// <summary>Turns and accelerates the way that the stick points.</summary>
    protected void Steer()
    {
        TurnTo(Axis);
        SmoothHorizontalVelocity();
    }

    protected void LaunchTo(float height) => Velocity.Y = controller.GetJumpVelocity(height);
}
