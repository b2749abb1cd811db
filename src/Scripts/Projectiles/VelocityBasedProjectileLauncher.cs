/*
 * Fire starts a volley at once or a routine of timed volleys, and both end in FireProjectiles,
 * which turns each shot of a fan and passes it to FireSingleProjectile. That finds a starting
 * point, takes a projectile from the pool, sets it up and initializes it last. currentSerialId and
 * lastParabolicTargetPosition carry state from volley to volley, so that a series can hold its
 * aim.
 */
using Orvex.Projectile;

/// <summary>Fires single shots, fans and timed series, and gives arcing and homing projectiles their targets.</summary>
public sealed class VelocityBasedProjectileLauncher : ProjectileLauncher
{
    [Authored] private bool expandShootingPoint;
    [Authored] private float expandOffset = 2f;
    [Authored] private bool randomizeShootingPoint;
    [Authored] private MotionSpace randomizeSpace;
    [Authored] private Vector2 randomizedPositionValue = Vector2.One;
    [Authored] private IntersectionCheckingType shootingPointCorrecting;
    [Authored] private float raycastLength;
    [Authored] private Vector2 boxCastSize;
    [Authored] private float initSpeed = 10f;
    [Authored] private bool useDirectionSpread;
    [Authored] private float spreadAngle = 10f;
    [Authored] private bool shootMultiple;
    [Authored] private int multipleShotsCount = 3;
    [Authored] private float angleBetweenShots = 20f;
    [Authored] private bool allowOverflowFullCycle;
    [Authored] private bool shootSerial;
    [Authored] private int serialShootCount = 2;
    [Authored] private float serialShootRate = 0.25f;
    [Authored] private Transform? parabolicTarget;
    [Authored] private bool useFixedTargetPointForSerial;
    [Authored] private bool usePositionBias;
    [Authored] private Vector2 biasArea = Vector2.One;
    [Authored] private bool useManualTargetForHoming;
    [Authored] private Transform? homingTarget;

    private Routine? serialShootingRoutine;
    private Vector3? lastParabolicTargetPosition;
    private int currentSerialId;

    /// <summary>Fires one volley, or begins the series anew.</summary>
    public void Fire()
    {
        // A series still running is stopped first, or two would share currentSerialId.
        CancelRoutine();
        if (shootSerial)
            serialShootingRoutine = StartRoutine(FireSerial());
        else
            FireProjectiles();
    }

    public void CancelRoutine()
    {
        StopRoutine(serialShootingRoutine);
        serialShootingRoutine = null;
    }

    protected override void OnValidate()
    {
        // Keeps a fan within one full turn: 12 shots may be at most 30 degrees apart. The count
        // check avoids dividing by zero.
        if (shootMultiple && !allowOverflowFullCycle && multipleShotsCount > 0)
            angleBetweenShots = MathF.Min(angleBetweenShots, 360f / multipleShotsCount);
    }

    protected override Vector3 GetMainInitDirection()
    {
        var direction = base.GetMainInitDirection();
        // Called once for each shot, so the shots of a fan stray independently.
        return useDirectionSpread ? Rotation.FromAngle(Rng.Range(-spreadAngle, spreadAngle)) * direction : direction;
    }

    private IEnumerator<Wait> FireSerial()
    {
        currentSerialId = 0;
        FireProjectiles();
        // The first volley is fired before the count is looked at. A count of 3 at 0.25 seconds
        // fires at 0, 0.25 and 0.5 seconds, with ids 0, 1 and 2.
        while (currentSerialId < serialShootCount - 1)
        {
            yield return Wait.Seconds(serialShootRate);
            currentSerialId++;
            FireProjectiles();
        }
    }

    private void FireProjectiles()
    {
        if (!IsProjectileTemplateValid<VelocityBasedProjectile>())
            return;

        var shots = shootMultiple ? multipleShotsCount : 1;
        // The fan is centred on the main direction: 3 shots at 20 degrees turn by -20, 0 and 20,
        // and 4 shots by -30, -10, 10 and 30.
        for (var i = 0; i < shots; i++)
            FireSingleProjectile(
                Rotation.FromAngle(angleBetweenShots * ((1 - shots) * 0.5f + i)) * GetMainInitDirection());
    }

    private void FireSingleProjectile(Vector3 direction)
    {
        var position = GetShootingPosition(direction.Normalized);
        if (Pools.Take(projectileTemplate, position)?.GetComponent<VelocityBasedProjectile>() is not { } projectile)
            return;

        // Everything here and below is handed over before InitializeProjectile, which starts the
        // flight with it.
        projectile.SetOwner(SceneObject).SetInitPosition(position).SetInitDirection(direction).SetInitSpeed(initSpeed);
        projectile.GetComponent<BasicProjectileParabolicMotion>()?.SetTargetPoint(GetBiasedTargetPosition());
        if (useManualTargetForHoming)
            projectile.GetComponent<BasicProjectileHomingMotion>()?.SetHomingTarget(ChooseTarget(homingTarget));
        projectile.InitializeProjectile();
    }

    private Vector3 GetShootingPosition(Vector3 direction)
    {
        var point = shootingPoint.Position;
        if (randomizeShootingPoint)
        {
            var jitter = Rng.Within(randomizedPositionValue * 0.5f);
            // In local space X scatters along the shot and Y across it; in world space the offset
            // is used as it is.
            point += randomizeSpace == MotionSpace.Local
                ? direction * jitter.X + direction.XY.Perpendicular * jitter.Y
                : (Vector3)jitter;
        }

        if (expandShootingPoint)
            point += direction * expandOffset;

        // Comes last, because the scatter and the push forward can themselves move the point into
        // the ground.
        ProjectileUtility.CorrectIntersection(
            shootingPointCorrecting, Transform.Position, ref point, direction, GetLauncherRawFacingDirection(),
            raycastLength, boxCastSize);
        return point;
    }

    private Vector3 GetBiasedTargetPosition()
    {
        var point = GetParabolicTargetPosition();
        if (usePositionBias)
            point += Rng.Within(biasArea);
        // Remembered with its bias included, for the later volleys of a series with a fixed
        // target.
        lastParabolicTargetPosition = point;
        return point;
    }

    private Vector3 GetParabolicTargetPosition()
    {
        if (ChooseTarget(parabolicTarget) is not { } target)
            return Vector3.Zero;

        // The first volley has id 0 and takes the target's present position, so a new series does
        // not reuse the aim of the last one.
        var keepsItsAim = shootSerial && useFixedTargetPointForSerial && currentSerialId > 0;
        return keepsItsAim ? lastParabolicTargetPosition ?? target.Position : target.Position;
    }
}
