/*
 * Moves a projectile through a Controller2D, which holds its velocity, gravity and clamping. In
 * each living frame OnFrame spins the picture, speeds up or brakes on the ground, lets the
 * controller move, then reacts to the contacts and switches the ground emitter. OnCreate notes the
 * controller's starting gravity and limits so that ResetProjectile can undo what a flight has
 * overridden. The field direction gives acceleration and friction their sign; InitializeProjectile
 * sets it, and SetDirection or a wall may change it.
 */
using Engine.Particles;

namespace Orvex.Projectile;

// Only a using inside the namespace lets the class Controller2D win over the namespace of that name.
using Orvex.Controller2D;

/// <summary>Rolls, slides or bounces along the level on a controller of its own.</summary>
public sealed partial class GroundedProjectile : VelocityBasedProjectile
{
    [Authored] private bool spinObject;
    [Authored] private Transform? rotationTarget;

    /// <summary>The width of the picture that spins.</summary>
    [Authored] private float spriteRadius = 1f;

    [Authored] private float rotationMultiplier = 1f;
    [Authored] private float rotationStartOffset;
    [Authored] private bool randomizeStartOffset;
    [Authored] private bool useAcceleration;
    [Authored] private float accelerationDuration = 1f;
    [Authored] private float accelerationStartSpeed;
    [Authored] private bool useFriction;
    [Authored] private float friction;
    [Authored] private bool useGroundedEmitter;
    [Authored] private ParticleSystem? groundedEmitter;

    private int direction;
    private float defaultGravity;
    private bool defaultClampVelocity;
    private Vector2 defaultMinVelocity;
    private Vector2 defaultMaxVelocity;
    private Controller2D? _controller2D;

    /// <summary>
    /// Looked up at first use and then kept, so Velocity can be read before OnCreate has finished.
    /// </summary>
    public Controller2D Controller2D => _controller2D ??= RequireComponent<Controller2D>();

    public override Vector3 Velocity
    {
        get => Controller2D.Velocity;
        set => Controller2D.Velocity = value;
    }

    private bool IsGrounded => Controller2D.CollisionInfo.Below;

    private Transform? SpinningPicture => spinObject ? rotationTarget.OrNull() : null;

    /// <summary>Holds for the current flight; null removes it.</summary>
    public void OverrideGravity(float? value)
    {
        if (IsAlive)
            Controller2D.Gravity = value ?? defaultGravity;
    }

    public override void OverrideVelocityClamping(Vector2? clampedVelocity)
    {
        base.OverrideVelocityClamping(clampedVelocity);
        if (!IsAlive)
            return;

        // Null turns clamping off for this flight instead of restoring the controller's own
        // limits, which return in ResetProjectile. A limit of (5, 8) allows -5 to 5 across and -8
        // to 8 up and down.
        var limit = clampedVelocity ?? Vector2.One * float.PositiveInfinity;
        SetClamping(clampedVelocity.HasValue, -limit, limit);
    }

    /// <summary>
    /// Zero keeps the present direction, and other values shrink to their sign, so -7 becomes -1.
    /// The velocity itself is not turned.
    /// </summary>
    public void SetDirection(int value) => direction = value != 0 ? Math.Sign(value) : direction;

    public override void InitializeProjectile()
    {
        base.InitializeProjectile();
        direction = InitDirection.X >= 0f ? 1 : -1;
        // Comes after the base call because it replaces the horizontal speed. A start speed of 2
        // fired left with a multiplier of 1.5 gives -3.
        if (useAcceleration)
            Controller2D.Velocity.X = accelerationStartSpeed * direction * VelocityMultiplier;
        // An offset of 0 leaves the picture's angle as it is, instead of setting it to 0.
        if (rotationStartOffset != 0f && SpinningPicture is { } picture)
            picture.LocalAngle =
                randomizeStartOffset ? Rng.Range(-rotationStartOffset, rotationStartOffset) : rotationStartOffset;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bounceHandlers = GetComponents<IGroundedProjectileBounceHandler>();
        sideCollisionHandler = GetComponents<IGroundedProjectileSideCollisionHandler>();
        endOfGroundHandlers = GetComponents<IGroundedProjectileEndOfGroundHandler>();
        EmitOnGround(false);
        // These defaults must be read before a flight overrides them, or ResetProjectile would
        // bring back the overridden values.
        defaultGravity = Controller2D.Gravity;
        defaultClampVelocity = Controller2D.ClampVelocity;
        (defaultMinVelocity, defaultMaxVelocity) = (Controller2D.MinVelocity, Controller2D.MaxVelocity);
    }

    protected override void OnFrame()
    {
        if (IsAlive && Time.Delta > 0f)
        {
            Spin();
            // The contact read here is from before this frame's Move, whereas the emitter below
            // uses the one after it.
            if (IsGrounded)
                Roll();
            Controller2D.Move();
            ReactToContacts();
            EmitOnGround(IsGrounded);
        }

        base.OnFrame();
    }

    protected override void ResetProjectile()
    {
        base.ResetProjectile();
        bounceCount = 0;
        Controller2D.ResetRuntimeData();
        EmitOnGround(false);
        Controller2D.Gravity = defaultGravity;
        SetClamping(defaultClampVelocity, defaultMinVelocity, defaultMaxVelocity);
    }

    /// <summary>
    /// Turns the picture as a wheel would roll: a width of 1 has a circumference of about 3.14, so
    /// a speed of 3.14 with multiplier 1 makes one turn a second. A width of 0 is skipped, since it
    /// would divide by zero.
    /// </summary>
    private void Spin()
    {
        // A projectile at rest keeps its angle, rather than creeping round on what is left of its speed.
        var spriteCircumference = spriteRadius * MathF.PI;
        if (spriteCircumference > 0f && Velocity.Normalized != Vector3.Zero)
            SpinningPicture?.Rotate(-360f * Velocity.X * rotationMultiplier / spriteCircumference * Time.Delta);
    }

    private void Roll()
    {
        // A projectile already at InitSpeed or faster is left out, so the clamp below does not
        // slow it down.
        if (useAcceleration && MathF.Abs(Velocity.X) < InitSpeed)
        {
            // From 2 to 10 in 2 seconds gains 4 a second. Without a duration the gain is infinite,
            // and the clamp turns that into full speed at once.
            var gain = accelerationDuration > 0f
                ? Time.Delta * (InitSpeed - accelerationStartSpeed) / accelerationDuration
                : float.PositiveInfinity;
            Controller2D.Velocity.X = Scalar.Clamp(Velocity.X + gain * direction, -InitSpeed, InitSpeed);
        }

        // Friction is a share of InitSpeed lost per second here: 0.2 of 10 takes off 2 a second. A
        // bounce passes the plain friction value instead.
        Brake(InitSpeed * friction * Time.Delta);
    }

    private void Brake(float amount)
    {
        // The loss is capped at the current speed, so braking stops the projectile but does not
        // push it backwards: at speed 0.5, an amount of 2 takes 0.5. This holds while direction
        // matches the sign of the velocity.
        if (useFriction)
            Controller2D.Velocity.X -= MathF.Min(amount, MathF.Abs(Velocity.X)) * direction;
    }

    private void SetClamping(bool clamps, Vector2 min, Vector2 max) =>
        (Controller2D.ClampVelocity, Controller2D.MinVelocity, Controller2D.MaxVelocity) = (clamps, min, max);

    private void EmitOnGround(bool isOn)
    {
        if (useGroundedEmitter && groundedEmitter.Exists())
            groundedEmitter.EmissionEnabled = isOn;
    }
}
