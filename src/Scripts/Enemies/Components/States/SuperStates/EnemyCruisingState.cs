/// <summary>A steady flight that may curve towards its course, and that a hit may slow down for a moment.</summary>
public abstract class EnemyCruisingState(float defaultSpeed, float defaultAcceleration, float defaultRotationSpeed)
    : EnemyFlyState
{
    [Authored] protected bool useRotation;

    /// <summary>Radians a second.</summary>
    [Authored] protected float rotationSpeed = defaultRotationSpeed;

    protected Vector2 targetDirection;

    [Authored] private float airAcceleration = defaultAcceleration;
    [Authored] private bool slowDownSpeedWhenGetHit;

    /// <summary>The share of the speed that is lost, from 0 to 1.</summary>
    [Authored] private float slowingPercentage;
    [Authored] private float slowingDuration;

    [Authored] public float FlySpeed { get; private set; } = defaultSpeed;

    private HitSlowdown Slowdown => field ??= new(this);

    public override void ExitState()
    {
        base.ExitState();
        if (slowDownSpeedWhenGetHit)
            Slowdown.StopSlowingDownRoutine();
    }

    protected override void OnEnable()
    {
        if (slowDownSpeedWhenGetHit && slowingDuration > 0f)
            DamageReceiver?.DamageReceived += OnDamageReceived;
    }

    protected override void OnDisable() => DamageReceiver?.DamageReceived -= OnDamageReceived;

    protected void SetOff(Vector2 direction)
    {
        PlayAnimRandomized(AnimBoolName);
        Enemy.SetMovementParameters(targetDirection = direction, FlySpeed, airAcceleration);
    }

    /// <summary>Takes the wanted course at once, or gradually where the state turns and is free to.</summary>
    protected void FollowTargetDirection(bool isFreeToTurn)
    {
        if (useRotation && isFreeToTurn && !Controller.CollisionInfo.AnyDirection)
            SteerTowards(targetDirection, rotationSpeed);
        else
            Enemy.SetMovingDirection(targetDirection);
    }

    private void OnDamageReceived(DamageData damage) => Slowdown.Start(FlySpeed, slowingPercentage, slowingDuration);
}
