namespace Orvex.Projectile;

/// <summary>Flies out along a curve for a set time, then turns and comes back to its thrower.</summary>
public sealed class BoomerangProjectile : Projectile
{
    private const float maxDistanceDefaultValue = 100f;

    [Authored] private float minDistanceThreshold = 0.1f;
    [Authored] private float minLastDistanceThreshold = 1f;
    [Authored] private float range = 7.5f;
    [Authored] private float duration = 0.4f;
    [Authored] private Curve forwardEasingCurve = Curve.Linear(0f, 0f, 1f, 1f);
    [Authored]
    private Curve forwardHeightCurve =
        new(new(0f, 0f, OutSlope: 5f), new(0.5f, 1f), new(1f, 0f, InSlope: -5f));
    [Authored] private float heightCurveMultiplier = 1f;
    [Authored] private float backwardSpeedMult = 1.5f;
    [Authored] private bool rotateVectorOnBackward = true;

    /// <summary>Radians a second.</summary>
    [Authored] private float backwardRotationSpeed = 20f;

    [Authored] private bool fireReturnedEvent;

    /// <summary>The share of the range within which a boomerang that reports its return counts as back.</summary>
    [Authored] private float remainingDistance;

    private Vector3 launcherDirection;
    private Transform? initPointTransform;
    private float lastDistance = maxDistanceDefaultValue;
    private float? overridenRange;
    private float? overridenDuration;
    private bool isReturning;

    public event Action<BoomerangProjectile>? ProjectileReturned;

    public float Range => overridenRange ?? range;

    public float Duration => overridenDuration ?? duration;

    private bool WasJustThrown => Age <= Time.FixedStep;

    // The thrower may be gone by the time it comes back.
    private Vector3 Home => initPointTransform.Exists() ? initPointTransform.Position : InitPosition;

    public BoomerangProjectile SetOwner(SceneObject? owner)
    {
        Owner = owner;
        return this;
    }

    public BoomerangProjectile SetInitPosition(Vector3 position)
    {
        InitPosition = position;
        return this;
    }

    /// <summary>The point to come back to.</summary>
    public BoomerangProjectile SetInitPointTransform(Transform point)
    {
        initPointTransform = point;
        return this;
    }

    public BoomerangProjectile SetLauncherDirection(Vector2 direction)
    {
        launcherDirection = direction;
        return this;
    }

    /// <summary>Ignored once it is under way, where it would make the boomerang jump.</summary>
    public void OverrideRange(float? value) => overridenRange = WasJustThrown ? value : overridenRange;

    /// <inheritdoc cref="OverrideRange"/>
    public void OverrideDuration(float? value) => overridenDuration = WasJustThrown ? value : overridenDuration;

    public override void InitializeProjectile()
    {
        base.InitializeProjectile();
        (lastDistance, isReturning) = (maxDistanceDefaultValue, false);
        RotateProjectile(GetRotationFromDirection((CurvePoint(Time.Delta) - InitPosition).Normalized));
    }

    protected override void OnFrame()
    {
        if (IsAlive && Time.Delta > 0f)
        {
            var before = Transform.Position;
            if (isReturning)
                FlyBack();
            else
                (Transform.Position, isReturning) = (CurvePoint(Age), Age >= Duration);
            Velocity = (Transform.Position - before) / Time.Delta;
        }

        base.OnFrame();
    }

    protected override void ResetProjectile()
    {
        base.ResetProjectile();
        (overridenRange, overridenDuration) = (null, null);
    }

    private Vector3 CurvePoint(float elapsed)
    {
        var progress = Duration > 0f ? elapsed / Duration : 1f;
        var along = Range * Scalar.Clamp01(forwardEasingCurve.Evaluate(progress));
        var aside =
            forwardHeightCurve.Evaluate(progress) * heightCurveMultiplier * Scalar.SignOrPositive(launcherDirection.X);
        return InitPosition + launcherDirection * along - launcherDirection.XY.Perpendicular * aside;
    }

    private void FlyBack()
    {
        Transform.Position = Duration > 0f
            ? Transform.Position + ReturnHeading() * (Range / Duration * backwardSpeedMult * Time.Delta)
            : Home;

        var distance = Vector3.Distance(Transform.Position, Home);
        var hasOvershot = distance > lastDistance && lastDistance < minLastDistanceThreshold;
        var isNearEnough =
            distance <= minDistanceThreshold || (fireReturnedEvent && distance / range <= remainingDistance);
        lastDistance = distance;
        if (!hasOvershot && !isNearEnough)
            return;

        DestroyProjectile();
        if (fireReturnedEvent)
            ProjectileReturned?.Invoke(this);
    }

    private Vector3 ReturnHeading()
    {
        var homeward = (Home - Transform.Position).Normalized;
        if (!rotateVectorOnBackward)
            return homeward;

        var heading = Velocity != Vector3.Zero ? Velocity.Normalized : launcherDirection;
        return Vector3.RotateTowards(heading, homeward, backwardRotationSpeed * Time.Delta, 0f).Normalized;
    }
}
