/*
 * Drives a chase made of separate leaps, each ended by distance or by time. IsReadyToTransition
 * keeps a clock of how long the base condition has held, so it must be asked repeatedly before a
 * first leap: the first good answer only starts that clock. EnterState restarts a second clock,
 * lastInitTime, and sets course and speed; UpdateState slows the enemy, handles collisions and
 * moves it. That second clock limits the leap as well as the gap to the next one, and a hit can
 * push it on.
 */
using Engine.Audio;
using Orvex.Utilities2D;

/// <summary>One leap of a chase: a burst of speed along the way to the player, which fades.</summary>
public sealed class EnemyFlyStepByStepState : EnemyFlyState
{
    private const int MaxNeighbors = 3;

    /// <summary>The least time between two leaps, and the longest leap.</summary>
    [Authored] private float moveRate = 1.5f;

    /// <summary>A hit puts the next leap off by <see cref="amountToAdd"/>.</summary>
    [Authored] private bool resetMoveRateWhenGetHit;
    [Authored] private float amountToAdd;

    /// <summary>The extra wait before the first leap of a chase.</summary>
    [Authored] private float startTimeOffset;
    [Authored] private float moveStartSpeed = 12f;
    [Authored] private float moveEndSpeed = 4f;
    [Authored] private float moveAcceleration;
    [Authored] private float moveSpeedDecrement = 10f;
    [Authored] private float moveDistance = 6f;
    [Authored] private float collisionBounceForce = 0.25f;
    [Authored] private bool rotateRootForward;
    [Authored] private SeparationMoveActionData separationData = new();
    [Authored] private AudioClip? flyClip;

    private readonly FlightRoute route = new();
    private float lastInitTime;
    private float? firstInitalizeCounter;
    private SeparationMoveAction? separationMoveAction;

    private bool HasMoveRatePassed => Time.Now - lastInitTime >= moveRate;

    public override bool IsReadyToTransition()
    {
        if (!Enemy.IsPlayerObjectExists)
            return false;

        // A lapse in the base condition clears the clock, and a null clock makes the comparison
        // below false. With startTimeOffset 1 and moveRate 1.5, a condition met from 10 allows a
        // leap at 12.5, but a lapse at 12 starts the count again.
        firstInitalizeCounter = base.IsReadyToTransition() ? firstInitalizeCounter ?? Time.Now : null;
        return Time.Now - firstInitalizeCounter >= startTimeOffset + moveRate && HasMoveRatePassed;
    }

    public override void EnterState()
    {
        base.EnterState();
        // Must be set before the first update: moveRate had passed for the state to be ready, and
        // a stale time would end the leap at once.
        lastInitTime = Time.Now;
        var direction = Enemy.PlayerTransform is { } player
            ? DirectionTo(route.GetAim(Transform.Position, player.Position))
            : new Vector2(Enemy.FacingDirection, 0f);
        Enemy.SetMovementParameters(direction, moveStartSpeed, moveAcceleration);
        Enemy.FacePlayer();
        RotateBodyForward();
        PlaySfx(flyClip);
    }

    public override void UpdateState()
    {
        // By default the speed falls from 12 to 4 in 0.8 seconds.
        EaseSpeedTowards(moveEndSpeed, moveSpeedDecrement);
        EaseVelocity(separationMoveAction);
        if (collisionBounceForce > 0f && Controller.CollisionInfo.AnyDirection)
        {
            // Below a speed of 1 the rebound weakens with it: a force of 0.25 stays 0.25 at speed
            // 4 but becomes 0.1 at 0.4.
            Rebound(Vector2.One * (collisionBounceForce * MathF.Min(Enemy.MovingSpeed, 1f)));
            RotateBodyForward();
        }

        Controller.Move();
        // The distance is a straight line from the entry point, so a rebound may keep it short;
        // the time limit then ends the leap. The successor is not asked whether it is ready.
        if (Vector3.Distance(Transform.Position, EnterPosition) >= moveDistance || HasMoveRatePassed)
            ChangeToNextStateImmediately();
    }

    public override void ExitState()
    {
        base.ExitState();
        Enemy.SetMovingSpeed(0f);
        // Undoes the tilt of the leap, so the next state starts with an unrotated body.
        Enemy.TransformToFlip.Rotation = Rotation.Identity;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = "leap";
        separationMoveAction = separationData.UseSeparation ? new(separationData, Transform, MaxNeighbors) : null;
    }

    protected override void OnEnable()
    {
        if (resetMoveRateWhenGetHit)
            DamageReceiver?.DamageReceived += OnDamageReceived;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so the flag needn't be checked.
    /// </summary>
    protected override void OnDisable() => DamageReceiver?.DamageReceived -= OnDamageReceived;

    private void OnDamageReceived(DamageData damage)
    {
        if (Health is { CurrentHealth: > 0 })
            lastInitTime = MathF.Min(lastInitTime + amountToAdd, Time.Now);
    }

    private void RotateBodyForward()
    {
        if (!rotateRootForward)
            return;

        var body = Enemy.TransformToFlip;
        body.Rotation =
            LookRotation2D.GetRotation(body, body.Position + Enemy.MovingDirection, flipThisTransform: true);
    }
}
