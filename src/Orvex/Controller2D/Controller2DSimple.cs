using Engine.Physics;

namespace Orvex.Controller2D;

/// <summary>
/// A light mover for things that only fall, slide and stop: one box cast for each axis, and no slopes.
/// </summary>
public sealed class Controller2DSimple : Behaviour, IController2DForceToMove
{
    private const float minSkinWidth = 0.01f;

    [Authored] public Vector3 Velocity;

    /// <summary>A wall shows only in the horizontal normal, never as left or right.</summary>
    public CollisionInfo CollisionInfo;

    [Authored] public bool DetectHorizontalCollisions = true;
    [Authored] public bool DetectVerticallCollisions = true;

    /// <summary>Negative for downwards.</summary>
    [Authored] public float Gravity;

    [Authored] private float skinWidth = 0.05f;
    [Authored] private Vector2 raycastBoundsSize = Vector2.One;
    [Authored] private LayerMask collisionMask;
    [Authored] private LayerMask oneWayCollisionMask;
    [Authored] private bool useGravity = true;

    private LayerMask activeCollisionMask;

    /// <summary>The displacement that the last move asked for.</summary>
    public Vector3 VelocityOld { get; private set; }

    /// <summary>The displacement that the last move made.</summary>
    public Vector3 VelocityLast { get; private set; }

    public void Move()
    {
        AccelerateForHalfAFrame();
        activeCollisionMask = ControllerMotion.ActiveMask(collisionMask, oneWayCollisionMask, Velocity.Y);
        MoveController(Velocity.XY * Time.Delta, standingOnPlatform: false);
        AccelerateForHalfAFrame();
    }

    public void ForceToMove(Vector3 deltaMovement, bool standingOnPlatform, bool useGravity) =>
        MoveController(deltaMovement, standingOnPlatform);

    /// <summary>The take-off speed of a jump that peaks at the given height.</summary>
    public float GetJumpVelocity(float targetHeight) => ControllerMotion.JumpVelocity(targetHeight, Gravity);

    protected override void OnValidate()
    {
        skinWidth = MathF.Max(skinWidth, minSkinWidth);
        raycastBoundsSize = Vector2.Max(raycastBoundsSize, Vector2.One * (2f * skinWidth));
    }

    private void AccelerateForHalfAFrame()
    {
        if (useGravity)
            Velocity.Y += Gravity * 0.5f * Time.Delta;
    }

    private void MoveController(Vector3 step, bool standingOnPlatform)
    {
        CollisionInfo.Reset();
        VelocityOld = step;

        if (DetectHorizontalCollisions && step.X != 0f)
            CollideHorizontally(ref step);
        if (DetectVerticallCollisions && step.Y != 0f)
            CollideVertically(ref step);
        if (ControllerMotion.TryTranslate(Transform, step))
            VelocityLast = step;
        if (standingOnPlatform)
            CollisionInfo.Below = true;
    }

    private void CollideHorizontally(ref Vector3 step)
    {
        var direction = Scalar.SignOrPositive(step.X);
        var hit = CastSide(new Vector2(direction, 0f), MathF.Abs(step.X) + RaycastController.Epsilon);
        if (!hit.IsHit)
            return;

        step.X = direction * hit.Distance;
        CollisionInfo.HorizontalNormal = hit.Normal;
    }

    private void CollideVertically(ref Vector3 step)
    {
        var direction = Scalar.SignOrPositive(step.Y);
        var hit = CastSide(new Vector2(0f, direction), MathF.Abs(step.Y));
        if (!hit.IsHit)
            return;

        step.Y = direction * hit.Distance;
        CollisionInfo.Below = direction < 0f;
        CollisionInfo.Above = direction > 0f;
        CollisionInfo.VerticalNormal = hit.Normal;
    }

    /// <summary>Casts a thin slab that lies just inside the side facing the given axis direction.</summary>
    private CastHit CastSide(Vector2 direction, float travel)
    {
        const float offset = PhysicsWorld.ContactOffset;
        var skin = Vector2.One * skinWidth;
        var inner = raycastBoundsSize - 2f * skin;
        var thickness = 2f * skinWidth + offset;
        var size = direction.X != 0f ? new Vector2(thickness, inner.Y) : new Vector2(inner.X, thickness);
        var center = Transform.Position.XY + direction * (inner * 0.5f) - direction * offset;
        return Cast.Box(center, size, 0f, direction, travel + offset, activeCollisionMask);
    }
}
