/*
 * Turns a stored heading towards a target at a limited rate and writes heading times speed as the
 * velocity. ProcessMotion searches when that is due, steers if the target is active and passes
 * validation, and then sets the velocity, so without a target it flies straight on. A search fills
 * the shared homingColliders buffer, narrows it in place and takes the best candidate by distance
 * or angle. After SetHomingTarget a search just picks a new aim point on the given target.
 */
using Engine.Physics;

namespace Orvex.Projectile;

/// <summary>Steers towards a target that it was given, or that it finds for itself by layer.</summary>
public sealed class BasicProjectileHomingMotion : BasicProjectileMotionSource
{
    private const float minColliderSizeForRandomization = 3f;

    [Authored] private SearchType searchType = SearchType.Angle;

    /// <summary>Stops searching for as long as the current target is out of sight or not searchable.</summary>
    [Authored] private bool searchOnlyIfTargetIsEmpty;

    [Authored] private float searchTimeAfterShot = 0.15f;
    [Authored] private float searchInterval = 0.5f;
    [Authored] private float searchRadius = 20f;
    [Authored] private TargetingType targetingType = TargetingType.SearchByLayer;
    [Authored] private LayerMask homingMask;
    [Authored] private int homingColliderCount = 5;
    [Authored] private bool checkLineOfSight;
    [Authored] private LayerMask lineOfSightBlockers;
    [Authored] private bool useAcceleration;
    [Authored] private float accelerationDuration;
    [Authored] private float accelerationStartSpeed;
    [Authored] private float forwardRotationLerpDuration = 0.2f;

    /// <summary>Radians a second.</summary>
    [Authored] private float forwardRotationSpeed = 15f;

    private HomingTargetValidationCheck? customValidationCheck;
    private Vector3 direction;
    private float lastSearchTimeForHoming;
    /// <summary>
    /// An offset from the target's position, chosen at a search and kept until the next, so the aim
    /// does not jitter between frames.
    /// </summary>
    private Vector3 randomizedHomingTargetPoint;
    private Collider[] homingColliders = [];
    private Transform? homingTarget;
    private HitFilter homingContactFilter;

    public enum SearchType
    {
        Distance,
        Angle,
    }

    public enum TargetingType
    {
        Manual,
        SearchByLayer,
    }

    /// <summary>From now on this projectile never looks for a target itself.</summary>
    public void SetHomingTarget(Transform? target) =>
        (targetingType, homingColliders, homingTarget) = (TargetingType.Manual, [], target);

    /// <summary>
    /// The target is left alone here, so one given before the shot is still there when the flight
    /// begins.
    /// </summary>
    public override void InitMotion(BasicProjectile projectile) =>
        (direction, lastSearchTimeForHoming, randomizedHomingTargetPoint) =
            (projectile.InitDirection, 0f, Vector3.Zero);

    public override void ProcessMotion(BasicProjectile projectile)
    {
        // Negative until searchTimeAfterShot has passed, which holds back the search and keeps the
        // turn rate at 0.
        var homingTime = projectile.Age - searchTimeAfterShot;
        if (homingTime > 0f && IsSearchDue())
            Search(projectile);

        if (homingTarget.Exists() && homingTarget.SceneObject.IsActiveInHierarchy
            && IsTargetPassedValidation(homingTarget))
        {
            // The turn rate swells smoothly from 0. With a speed of 15 and a duration of 0.2, it
            // is 7.5 radians a second after 0.1 seconds of homing.
            var turnRate =
                Scalar.SmoothStep(0f, forwardRotationSpeed, Progress(homingTime, forwardRotationLerpDuration));
            var desired = (homingTarget.Position + randomizedHomingTargetPoint - Transform.Position).Normalized;
            direction = Vector3.RotateTowards(direction, desired, turnRate * Time.Delta, 0f);
        }

        // Without acceleration the ramp is 1, which gives InitSpeed from the first frame.
        var ramp = useAcceleration ? Progress(projectile.Age, accelerationDuration) : 1f;
        projectile.Velocity = direction * Scalar.Lerp(accelerationStartSpeed, projectile.InitSpeed, ramp);
    }

    protected override void OnCreate()
    {
        customValidationCheck = GetComponent<HomingTargetValidationCheck>();
        // The length caps how many colliders one search can take in, and stays at least 1 even if
        // the authored count is 0 or negative.
        homingColliders = new Collider[Math.Max(homingColliderCount, 1)];

        // A target whose body is only a trigger counts as well.
        homingContactFilter = new HitFilter(homingMask, IncludesTriggers: true);
    }

    // A large target is hit in varied places.
    private static Vector3 GetRandomizedHomingTargetPoint(Transform target)
    {
        // The diagonal decides, not the width: a flat box of 2 by 2 measures about 2.83 and is
        // aimed at in its centre, while 3 by 1 measures about 3.16 and gets a random point.
        if (target.GetComponent<Collider>()?.Bounds is not { Size.Length: > minColliderSizeForRandomization } bounds)
            return Vector3.Zero;

        var half = bounds.Extents;
        return target.Right * Rng.Range(-half.X, half.X) + target.Up * Rng.Range(-half.Y, half.Y);
    }

    /// <summary>
    /// A last search time of 0 stands for no search yet in this flight, so the first need not wait
    /// for the interval.
    /// </summary>
    private bool IsSearchDue() =>
        (lastSearchTimeForHoming == 0f || Time.Now - lastSearchTimeForHoming >= searchInterval)
        && (!searchOnlyIfTargetIsEmpty || !homingTarget.Exists() || IsTargetPassedValidation(homingTarget));

    private void Search(BasicProjectile projectile)
    {
        // Noted before the result is known, so a search that finds nothing also waits for the next
        // interval.
        lastSearchTimeForHoming = Time.Now;
        // A search by layer replaces the old target even when nothing qualifies, which leaves the
        // projectile without one.
        if (targetingType == TargetingType.SearchByLayer)
            homingTarget = GetFilteredNearestTarget(FilterTargetsInRange(), projectile.Velocity);
        if (homingTarget.Exists())
            randomizedHomingTargetPoint = GetRandomizedHomingTargetPoint(homingTarget);
    }

    /// <summary>
    /// The result is a view into homingColliders and holds until the next search overwrites it.
    /// </summary>
    private ReadOnlySpan<Collider> FilterTargetsInRange()
    {
        var found = Overlap.Circle(Transform.Position, searchRadius, homingContactFilter, homingColliders);
        var count = 0;
        foreach (var candidate in homingColliders.AsSpan(0, found))
        {
            // The write position never passes the read position, so packing in place loses no
            // unread candidate. If the second of four fails, the others end up in slots 0, 1 and
            // 2.
            if (IsTargetPassedValidation(candidate.Transform))
                homingColliders[count++] = candidate;
        }

        customValidationCheck?.FilterTargets(homingColliders, ref count);
        return homingColliders.AsSpan(0, count);
    }

    private Transform? GetFilteredNearestTarget(ReadOnlySpan<Collider> candidates, Vector2 velocity)
    {
        Transform? best = null;
        var bestScore = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            var offset = (candidate.Transform.Position - Transform.Position).XY;
            var score = searchType == SearchType.Distance ? offset.Length : Vector2.Angle(offset, velocity);
            // The score is compared first, so the possible line cast is spent just on a candidate
            // that would take the lead. On a tie the earlier one stays.
            if (score < bestScore && IsTargetPassedValidation(candidate.Transform))
                (best, bestScore) = (candidate.Transform, score);
        }

        return best;
    }

    /// <summary>
    /// Comparing with false lets targets through when there is no custom check. The line of sight
    /// is cast only after that check has passed.
    /// </summary>
    private bool IsTargetPassedValidation(Transform target) =>
        customValidationCheck?.IsTargetSearchable(target) != false
        && !(checkLineOfSight && Cast.Line(Transform.Position, target.Position, lineOfSightBlockers).IsHit);
}
