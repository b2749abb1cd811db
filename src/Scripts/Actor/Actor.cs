/*
 * Keeps what a character intends (direction, speed and smoothing time) and which way it faces, and
 * turns that into velocities for its states to read; it does not move the controller itself.
 * States set the intent first and then ask for a raw velocity, or for a smoothed one that eases
 * from the controller's current velocity towards the raw one. Smoothing carries momentum from call
 * to call in private fields, so asking for a smoothed velocity changes state. Facing is stored
 * apart from the picture's scale, and the wall and ground checks build on it.
 */
using Engine.Physics;
using Orvex.Controller2D;

/// <summary>
/// A character that moves under a state machine: its facing, its movement and what its states ask of them.
/// </summary>
public abstract class Actor : Behaviour
{
    [Authored] private Transform? _transformToFlip;

    /// <summary>
    /// The whole-vector smoothing and the two single-axis ones keep separate momentum, so switching
    /// between them in mid-movement does not carry it over.
    /// </summary>
    private Vector3 ref_currentVelocity;
    private float ref_currentVelocityX;
    private float ref_currentVelocityY;
    private Controller2D? _controller;

    /// <summary>1 for right, -1 for left, and 0 until the first flip.</summary>
    public int FacingDirection { get; private set; }

    public float MovingSpeed { get; private set; }

    /// <summary>The smoothing time of the smoothed velocities, in seconds.</summary>
    public float MovingAcceleration { get; private set; }

    /// <summary>
    /// An override may replace the getter alone, as PlayableActor does. The setters then still
    /// store a direction, but reading the property does not return it.
    /// </summary>
    public virtual Vector2 MovingDirection { get; protected set; }

    public Transform ActorTransform => Transform;

    public Transform TransformToFlip => _transformToFlip.OrNull() ?? Transform;

    public Controller2D Controller => _controller ??= RequireComponent<Controller2D>();

    public bool IsCollidingFacingDirection => IsCollidingTowards(FacingDirection);

    public bool IsCollidingOppositeFacingDirection => IsCollidingTowards(-FacingDirection);

    public void SetMovingSpeed(float speed) => MovingSpeed = speed;

    public void SetMovingAcceleration(float acceleration) => MovingAcceleration = acceleration;

    public void SetMovingDirection(Vector2 direction) => MovingDirection = direction;

    public void SetMovementParameters(float speed, float acceleration) =>
        (MovingSpeed, MovingAcceleration) = (speed, acceleration);

    public void SetMovementParameters(Vector2 direction, float speed) =>
        (MovingDirection, MovingSpeed) = (direction, speed);

    public void SetMovementParameters(Vector2 direction, float speed, float acceleration) =>
        (MovingDirection, MovingSpeed, MovingAcceleration) = (direction, speed, acceleration);

    /// <summary>Turns the picture, and on request the facing with it. A direction of 0 changes nothing.</summary>
    public void FlipHorizontal(float desiredDirection, bool useDesiredDirectionAsFacingDirection)
    {
        // Without this, a stick at rest would fall through to the left side below.
        if (MathF.Abs(desiredDirection) <= MathExtended.Epsilon)
            return;

        var side = desiredDirection > 0f ? 1 : -1;
        if (useDesiredDirectionAsFacingDirection)
            FacingDirection = side;
        // The picture turns even when the facing is left alone, so the two can differ: a direction
        // of -0.3 without the facing gives a scale of -1 and keeps FacingDirection at 1.
        FlipHorizontalInternal(side);
    }

    public bool IsFacingToObject(Transform? targetObject) =>
        targetObject.Exists() && IsFacingToPoint(targetObject.Position);

    /// <summary>A point straight above or below counts as faced.</summary>
    public bool IsFacingToPoint(Vector3 targetPoint)
    {
        var offset = targetPoint.X - Transform.Position.X;
        // An actor at 5 that faces right has a target at 3 behind it: the offset is -2, its sign
        // -1, and the facing 1.
        return Scalar.Sign(offset) == FacingDirection || MathF.Abs(offset) <= MathExtended.Epsilon;
    }

    /// <summary>
    /// Unlike IsFacingToPoint, a purely vertical direction does not count as faced. The first test
    /// also keeps a sign of 0 from matching a facing of 0 before the first flip.
    /// </summary>
    public bool IsFacingToDirection(Vector3 direction) =>
        MathF.Abs(direction.X) > MathExtended.Epsilon && Scalar.Sign(direction.X) == FacingDirection;

    /// <summary>
    /// The axis is used as it is, whereas GetVelocityRaw normalizes first: a direction of (0.5, 0)
    /// at speed 4 gives 2 here and 4 there.
    /// </summary>
    public virtual float GetHorizontalVelocityRaw() => MovingDirection.X * MovingSpeed;

    public virtual float GetVerticalVelocityRaw() => MovingDirection.Y * MovingSpeed;

    public virtual Vector2 GetVelocityRaw() => MovingDirection.Normalized * MovingSpeed;

    public virtual float GetHorizontalVelocitySmoothed() => GetHorizontalVelocitySmoothed(GetHorizontalVelocityRaw());

    /// <summary>
    /// The unscaled delta makes the easing run in real time, whatever the game's time scale. A
    /// larger MovingAcceleration makes it slower, since it is a duration.
    /// </summary>
    public virtual float GetHorizontalVelocitySmoothed(float targetVelocity) => Scalar.SmoothDamp(
        Controller.Velocity.X, targetVelocity, ref ref_currentVelocityX, MovingAcceleration, Time.UnscaledDelta);

    public virtual float GetVerticalVelocitySmoothed() => GetVerticalVelocitySmoothed(GetVerticalVelocityRaw());

    public virtual float GetVerticalVelocitySmoothed(float targetVelocity) => Scalar.SmoothDamp(
        Controller.Velocity.Y, targetVelocity, ref ref_currentVelocityY, MovingAcceleration, Time.UnscaledDelta);

    public virtual Vector3 GetVelocitySmoothed() => GetVelocitySmoothed(GetVelocityRaw());

    public virtual Vector3 GetVelocitySmoothed(Vector3 targetVelocity) => Vector3.SmoothDamp(
        Controller.Velocity, targetVelocity, ref ref_currentVelocity, MovingAcceleration, Time.UnscaledDelta);

    /// <summary>Lets the next movement start without the momentum of the last.</summary>
    public void ResetSmoothDampData()
    {
        ref_currentVelocity = Vector3.Zero;
        ResetHorizontalSmoothDampData();
        ResetVerticalSmoothDampData();
    }

    public void ResetHorizontalSmoothDampData() => ref_currentVelocityX = 0f;

    public void ResetVerticalSmoothDampData() => ref_currentVelocityY = 0f;

    public bool IsGroundAvailableInFrontOfActor(Vector2 rayPointOffset, float rayDistance)
    {
        // Movement goes before facing, so an actor that walks backwards has the ground ahead of
        // its steps tested. One without horizontal movement falls back on its facing.
        var moving = Scalar.Sign(MovingDirection.X);
        return CheckGroundAvailability(moving != 0 ? moving : FacingDirection, rayPointOffset, rayDistance);
    }

    public bool IsGroundAvailableInBackOfActor(Vector2 rayPointOffset, float rayDistance) =>
        CheckGroundAvailability(-FacingDirection, rayPointOffset, rayDistance);

    /// <summary>
    /// A side of 0, as before the first flip, collides with nothing.
    /// </summary>
    private bool IsCollidingTowards(int side) =>
        side > 0 ? Controller.CollisionInfo.Right : side < 0 && Controller.CollisionInfo.Left;

    private void FlipHorizontalInternal(float targetDirection)
    {
        var picture = TransformToFlip;
        // The horizontal scale is replaced by 1 or -1 and not multiplied, so any other authored
        // width is lost on the first flip.
        if (picture.LocalScale.X != targetDirection)
            picture.LocalScale = picture.LocalScale with { X = targetDirection };
    }

    private bool CheckGroundAvailability(int direction, Vector2 rayStartPointOffset, float rayDistance)
    {
        var corner = direction > 0 ? Controller.RaycastOrigins.BottomRight : Controller.RaycastOrigins.BottomLeft;
        // One-way platforms are kept in a mask of their own and have to be added to count as
        // ground.
        var ground = Controller.CollisionMask | Controller.OneWayCollisionMask;
        return Cast.Ray(
            corner + rayStartPointOffset * direction, Vector2.Down, MathF.Max(rayDistance, 0f), ground).IsHit;
    }
}
