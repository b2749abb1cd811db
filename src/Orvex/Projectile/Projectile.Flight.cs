/*
 * Handles a projectile's facing, its speed limits and the end of its flight by time or range. Fly
 * turns it along its velocity if it aims all the time, checks age and then distance, and last
 * notes the position from which the next call measures. CalculateFinalVelocity gives subclasses
 * the speed after multiplier and limits, without changing Velocity.
 */
using Orvex.Utilities2D;

namespace Orvex.Projectile;

public abstract partial class Projectile
{
    [Authored] private ProjectileForwardAiming forwardAiming;
    [Authored] private bool flipOnDirectionChanges = true;
    [Authored] private bool overrideRotationRoot;
    [Authored] private Transform? transformToRotate;
    [Authored] private bool useMaxDuration;
    [Authored] private float maxDuration;
    [Authored] private bool useMaxDistance;
    [Authored] private float maxDistance;
    [Authored] private ProjectileDistanceCheckType distanceCheckType;
    [Authored] private bool useVelocityClamping;
    [Authored] private Vector2 velocityClamping = new(float.PositiveInfinity, float.PositiveInfinity);

    private float totalWayLength;
    private Vector3? projetileLastPositiom;
    /// <summary>
    /// Null means there is no override, so the authored limit applies again; it does not mean
    /// unlimited speed.
    /// </summary>
    private Vector2? _overridenVelocityClamping;
    private IProjectileMaxDistanceReachHandler[] maxDistanceReachHandlers = [];
    private IProjectileMaxDurationReachHandler[] maxDuratinReachHandlers = [];

    /// <summary>
    /// A subclass may keep the velocity elsewhere, as GroundedProjectile does in its controller, so
    /// read it through this property.
    /// </summary>
    public virtual Vector3 Velocity { get; set; }

    public float VelocityMultiplier { get; set; } = 1f;

    /// <summary>The greatest speed along each axis, if there is one.</summary>
    public Vector2? VelocityClamping => _overridenVelocityClamping ?? (useVelocityClamping ? velocityClamping : null);

    /// <summary>
    /// Falls back to the projectile's own transform when it does not aim, or when the chosen one is
    /// missing.
    /// </summary>
    public Transform TransformToRotate =>
        Aims && overrideRotationRoot && transformToRotate.Exists() ? transformToRotate : Transform;

    private bool Aims => forwardAiming != ProjectileForwardAiming.None;

    /// <summary>Holds for the current flight; null removes it.</summary>
    public virtual void OverrideVelocityClamping(Vector2? clampedVelocity)
    {
        if (IsAlive)
            _overridenVelocityClamping = clampedVelocity;
    }

    public void RotateProjectile(Rotation rotation)
    {
        if (Aims)
            TransformToRotate.Rotation = rotation;
    }

    /// <summary>
    /// The direction is added to the position because LookRotation2D is given a point to look at.
    /// Without aiming the result is the identity, whatever the direction.
    /// </summary>
    public Rotation GetRotationFromDirection(Vector3 direction) => Aims
        ? LookRotation2D.GetRotation(TransformToRotate, Transform.Position + direction, flipOnDirectionChanges)
        : Rotation.Identity;

    public Rotation GetRotationFromTarget(Transform target) =>
        GetRotationFromDirection((target.Position - Transform.Position).Normalized);

    protected Vector3 CalculateFinalVelocity()
    {
        // The multiplier comes first, so the limit holds for the final speed: 10 times 2 under a
        // limit of 15 gives 15. Each axis is cut by itself, which can bend the path: (20, 5) under
        // (10, 10) becomes (10, 5).
        var velocity = Velocity * VelocityMultiplier;
        if (VelocityClamping is { } limit)
        {
            velocity.X = Scalar.Clamp(velocity.X, -limit.X, limit.X);
            velocity.Y = Scalar.Clamp(velocity.Y, -limit.Y, limit.Y);
        }

        return velocity;
    }

    private void Fly()
    {
        if (forwardAiming == ProjectileForwardAiming.Always)
            RotateProjectile(GetRotationFromDirection(Velocity));

        // A maximum of 0 or less switches the check off, as it does for the distance below.
        if (useMaxDuration && maxDuration > 0f && Age >= maxDuration)
        {
            DestroyProjectile();
            foreach (var handler in maxDuratinReachHandlers)
                handler.OnReachedMaxDuration(this);
        }

        // MeasureDistance adds to the path length, so it must be called no more than once per Fly.
        if (useMaxDistance && maxDistance > 0f && MeasureDistance() >= maxDistance)
        {
            DestroyProjectile();
            foreach (var handler in maxDistanceReachHandlers)
                handler.OnReachedMaxRange(this);
        }

        // Has to come after the measurement, or each step would have length 0. It runs with the
        // range check off too, so the stored position does not go stale.
        projetileLastPositiom = Transform.Position;
    }

    private float MeasureDistance()
    {
        var position = Transform.Position;
        // The first step has no earlier position and is measured from InitPosition.
        totalWayLength += Vector3.Distance(projetileLastPositiom ?? InitPosition, position);
        // Flying 3 out and 3 back gives a way length of 6, but a straight distance of 0.
        return distanceCheckType switch
        {
            ProjectileDistanceCheckType.XDistance => MathF.Abs(position.X - InitPosition.X),
            ProjectileDistanceCheckType.YDistance => MathF.Abs(position.Y - InitPosition.Y),
            ProjectileDistanceCheckType.WayLength => totalWayLength,
            _ => Vector3.Distance(InitPosition, position),
        };
    }
}
