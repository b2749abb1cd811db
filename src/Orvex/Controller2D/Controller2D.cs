using Engine.Physics;

namespace Orvex.Controller2D;

/// <summary>
/// Moves an actor through solid ground, along slopes and over one-way platforms. Each frame its owner sets
/// <see cref="Velocity"/>, calls <see cref="Move"/> and reads <see cref="CollisionInfo"/>; a collision never changes
/// the velocity.
/// </summary>
public sealed partial class Controller2D : RaycastController, IExternalForce, IController2DForceToMove
{
    private const float thinGroundCheckDistance = 0.5f;
    private const float thinGroundReEnableDuration = 0.15f;

    [Authored] public Vector3 Velocity;
    [Authored] public bool DetectHorizontalCollisions = true;
    [Authored] public bool DetectVerticallCollisions = true;
    [Authored] public LayerMask CollisionMask;
    [Authored] public LayerMask OneWayCollisionMask;
    [Authored] public bool UseGravity = true;

    /// <summary>Negative for downwards.</summary>
    [Authored] public float Gravity;

    [Authored] public bool ClampVelocity;
    [Authored] public Vector2 MinVelocity;
    [Authored] public Vector2 MaxVelocity;
    [Authored] public ExternalForceUsage ExternalForceUsage;
    public CollisionInfo CollisionInfo;
    public SlopeInfo SlopeInfo;

    [Authored] private bool useDescendSlopeCalc = true;
    [Authored] private bool useClimbingSlopeCalc = true;

    private float oneWayCollisionDisableTime;

    /// <summary>Whether platforms can carry and push the controller.</summary>
    [Authored] public bool CanForcingToMove { get; set; } = true;

    public LayerMask ActiveCollisionMask { get; private set; }

    /// <summary>The sign of the last sideways move; 0 before the first.</summary>
    public int RaycastDirection { get; private set; }

    /// <summary>The displacement that the last move asked for.</summary>
    public Vector3 VelocityOld { get; private set; }

    /// <summary>The displacement that the last move made.</summary>
    public Vector3 VelocityLast { get; private set; }

    public bool IsFallingThroughPlatform { get; private set; }

    public Vector3 ExternalForce { get; set; }

    /// <summary>
    /// The part of the external force that pushes rather than accelerates: it ends when the force ends.
    /// </summary>
    public Vector3 CurrentExternalForce => (UseGravity, ExternalForceUsage) switch
    {
        (true, ExternalForceUsage.OnlyHorizontal or ExternalForceUsage.Full) => new Vector3(ExternalForce.X, 0f),
        (false, ExternalForceUsage.Full) => ExternalForce,
        _ => Vector3.Zero,
    };

    public void Move()
    {
        // Half before and half after gives the same arc at every frame rate.
        AccelerateForHalfAFrame();
        ChooseActiveMask();
        if (ClampVelocity)
        {
            Velocity.X = Scalar.Clamp(Velocity.X, MinVelocity.X, MaxVelocity.X);
            Velocity.Y = Scalar.Clamp(Velocity.Y, MinVelocity.Y, MaxVelocity.Y);
        }

        MoveController((Velocity + CurrentExternalForce).XY * Time.Delta, standingOnPlatform: false);
        AccelerateForHalfAFrame();
    }

    public void ForceToMove(Vector3 deltaMovement, bool standingOnPlatform, bool useGravity)
    {
        if (CanForcingToMove)
            MoveController(deltaMovement, standingOnPlatform || CollisionInfo.WasGroundedLastFrame);
    }

    /// <summary>Moves with collisions, whatever <see cref="CanForcingToMove"/> says.</summary>
    public void ForceToMove(Vector3 deltaMovement) => MoveController(deltaMovement, standingOnPlatform: false);

    /// <summary>Starts a drop through one-way ground, unless there is solid ground just below.</summary>
    public void DisableOneWayGroundCollision()
    {
        if (!CheckThinGroundBelow())
            return;

        IsFallingThroughPlatform = true;
        oneWayCollisionDisableTime = Time.Now;
        ActiveCollisionMask = CollisionMask;
    }

    /// <summary>The take-off speed of a jump that peaks at the given height.</summary>
    public float GetJumpVelocity(float targetHeight) => ControllerMotion.JumpVelocity(targetHeight, Gravity);

    public void ResetRuntimeData()
    {
        Velocity = VelocityOld = VelocityLast = Vector3.Zero;
        CollisionInfo.Reset();
        SlopeInfo.Reset();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        if (ClampVelocity)
            MaxVelocity = Vector2.Max(MaxVelocity, MinVelocity);
    }

    private void AccelerateForHalfAFrame()
    {
        if (!UseGravity)
            return;

        Velocity.Y += Gravity * 0.5f * Time.Delta;
        if (ExternalForceUsage is ExternalForceUsage.OnlyVertical or ExternalForceUsage.Full)
            Velocity.Y += ExternalForce.Y * 0.5f * Time.Delta;
    }

    private void ChooseActiveMask()
    {
        if (Time.Now - oneWayCollisionDisableTime >= thinGroundReEnableDuration)
            IsFallingThroughPlatform = false;

        ActiveCollisionMask = IsFallingThroughPlatform
            ? CollisionMask
            : ControllerMotion.ActiveMask(CollisionMask, OneWayCollisionMask, Velocity.Y);
    }

    private bool CheckThinGroundBelow() =>
        !Cast.Ray(RaycastOrigins.BottomLeft, Vector2.Down, thinGroundCheckDistance, CollisionMask).IsHit
        && !Cast.Ray(RaycastOrigins.BottomRight, Vector2.Down, thinGroundCheckDistance, CollisionMask).IsHit;
}
