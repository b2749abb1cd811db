/*
 * Each frame the controller moves first, and the collision flags it leaves decide the velocity for
 * the next frame: a rebound, a stop at a ceiling, or rest. OnCollectibleInit draws the launch
 * velocity and starts the motion, after which the base class calls MoveCollectible while IsMoving
 * holds. bounceCount is kept between frames, and OnCollectibleReset clears it so that the next use
 * can bounce again.
 */
using Orvex.Controller2D;

/// <summary>Jumps out to one side, falls, and bounces to rest.</summary>
[Requires(typeof(Controller2DSimple))]
public sealed class GroundedCollectableMotion : PlayerCollectableMotion, ICollectableResetHandler
{
    private const float bouncingVelocityThreshold = 2f;

    [Authored] private bool useInitialVelocity = true;
    [Authored] private float horizontalSpeedMin = -2.5f;
    [Authored] private float horizontalSpeedMax = 2.5f;
    [Authored] private float verticalHeightMin = 0.5f;
    [Authored] private float verticalHeightMax = 2f;
    [Authored] private bool useBounce = true;
    [Authored] private int maxBounceCount = 4;
    [Authored] private float firstBounceMinHeight = 0.75f;
    [Authored] private float bounceReduceMultiplier = 0.5f;

    private Controller2DSimple controller2D = null!;
    private int bounceCount;

    public override Vector3 Velocity => controller2D.Velocity;

    private bool CanBounce => useBounce && bounceCount < maxBounceCount;

    public override void OnCollectibleInit(PlayerCollectable collectible)
    {
        controller2D.DetectHorizontalCollisions = true;
        controller2D.Velocity = new Vector3(
            Rng.Range(horizontalSpeedMin, horizontalSpeedMax),
            controller2D.GetJumpVelocity(Rng.Range(verticalHeightMin, verticalHeightMax)));
        StartMotion();
    }

    public void OnCollectibleReset(PlayerCollectable collectible)
    {
        controller2D.CollisionInfo.Reset();
        controller2D.Velocity = Vector3.Zero;
        bounceCount = 0;
    }

    protected override void OnValidate()
    {
        if (useInitialVelocity)
        {
            horizontalSpeedMax = MathF.Max(horizontalSpeedMax, horizontalSpeedMin);
            verticalHeightMax = MathF.Max(verticalHeightMax, verticalHeightMin);
        }

        maxBounceCount = Math.Max(maxBounceCount, 1);
        firstBounceMinHeight = MathF.Max(firstBounceMinHeight, 0f);
        bounceReduceMultiplier = Scalar.Clamp(bounceReduceMultiplier, 0.01f, 0.99f);
    }

    protected override void OnCreate() => controller2D = RequireComponent<Controller2DSimple>();

    protected override void MoveCollectible()
    {
        controller2D.Move();
        var isGrounded = controller2D.CollisionInfo.IsGrounded;
        if (isGrounded && CanBounce)
            Bounce();
        if (controller2D.CollisionInfo.Above)
            controller2D.Velocity.Y = 0f;
        // CanBounce is read afresh after Bounce, so a rebound that uses up the count is cancelled
        // in the same frame and the pickup lies still.
        if (isGrounded && !CanBounce)
            controller2D.Velocity = Vector3.Zero;
    }

    private void Bounce()
    {
        var speed = MathF.Abs(controller2D.Velocity.Y) * bounceReduceMultiplier;
        // The first rebound has a minimum height, however low the fall.
        if (bounceCount == 0)
            speed = MathF.Max(speed, controller2D.GetJumpVelocity(firstBounceMinHeight));

        controller2D.Velocity.Y = speed;
        // A rebound below the threshold uses up the whole count at once. At a multiplier of 0.5, a
        // landing at 6 gives 3 and adds one to the count, while the next at 3 gives 1.5 and ends
        // the bouncing.
        bounceCount = speed >= bouncingVelocityThreshold ? bounceCount + 1 : maxBounceCount;
    }
}
