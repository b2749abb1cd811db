/*
 * Fires a burst of lobbed shots from a fixed spot in the air. EnterState glides to movementTarget,
 * or skips the glide when already there, and both ways end in StartShooting, which only switches
 * the animation. The firing waits for that animation's event, on which OnAnimationStringEvent
 * starts the Burst routine; Burst walks through one of two rows of aim points prepared in OnCreate
 * and then leaves the state. Leaving the state and the boss's death both go through StopBurst, so
 * neither the routine nor the glide outlives them.
 */
using Orvex.ObjectPool;

/// <summary>
/// Glides to its shooting spot and fires a row of shots at points evenly spaced across the room, sweeping from the
/// player's side to the other.
/// </summary>
public sealed class BossBurstShootingInAirState : EnemyAttackState, IBossListenerState
{
    private const string PositioningAnimation = "positioning";
    private const string ShootingAnimation = "attack";
    private const float StoppingAcceleration = 0.1f;

    [Authored] private Transform? movementTarget;
    [Authored] private float movementSpeed;
    [Authored] private Template? projectileTemplate;
    [Authored] private Transform? shootingPoint;

    /// <summary>The two ends of the row of aim points; the row runs from the first towards the right.</summary>
    [Authored] private Transform? firingLimitStarting;
    [Authored] private Transform? firingLimitEnding;
    [Authored] private float durationBetweenShots;

    /// <summary>Shots, and aim points, in one burst.</summary>
    [Authored] private int fireCount;
    [Authored] private float shootingSpeed;
    [Authored] private float lastAttackTimeDecrement;

    private SubState subState = SubState.None;
    private Vector3[] firingTargetPoints = [];
    private Vector3[] firingTargetPointsReversed = [];
    private Wait firingTime;
    private Routine? burst;
    private SpotGlide glide = null!;

    public enum SubState
    {
        MovingToTarget,
        Shooting,
        None,
    }

    public override bool IsReadyToTransition() => subState == SubState.None && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        Enemy.SetMovementParameters(0f, 0f);
        // With a tolerance of 0 only the exact spot counts as being there; otherwise the glide
        // calls StartShooting on arrival.
        if (SpotGlide.IsAt(Transform, movementTarget, 0f))
        {
            StartShooting();
            return;
        }

        subState = SubState.MovingToTarget;
        glide.Start(movementTarget, movementSpeed, StartShooting);
        SwitchAnimBool(PositioningAnimation);
    }

    public override void ExitState()
    {
        base.ExitState();
        AnimBoolName = "";
        subState = SubState.None;
        StopBurst();
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value != AnimEventName_On)
            return;

        // A repeated animation event starts the burst afresh, so two of them never fire side by
        // side.
        StopRoutine(burst);
        burst = StartRoutine(Burst());
    }

    public void OnBossKilled() => StopBurst();

    protected override void OnCreate()
    {
        glide = new SpotGlide(Transform);
        firingTime = Wait.Seconds(durationBetweenShots);
        // Without both limits the two rows stay empty, and Burst goes on to the next state without
        // a shot.
        if (firingLimitStarting is null || firingLimitEnding is null)
            return;

        var start = firingLimitStarting.Position;
        // A single shot aims at the starting end, rather than at a row spaced by a division by zero.
        var spacing = fireCount > 1 ? MathF.Abs(start.X - firingLimitEnding.Position.X) / (fireCount - 1) : 0f;
        // Ends at X 2 and 10 with 5 shots give a spacing of 8 / 4 = 2 and aim points at 2, 4, 6, 8
        // and 10, all at the starting end's height. They are worked out once, so moving the
        // markers later does not move the row. A negative fireCount would throw here.
        firingTargetPoints = new Vector3[fireCount];
        for (var i = 0; i < fireCount; i++)
            firingTargetPoints[i] = start + new Vector3(spacing * i, 0f);
        // A copy is needed because Array.Reverse works in place and would otherwise turn the first
        // row round as well.
        firingTargetPointsReversed = [.. firingTargetPoints];
        Array.Reverse(firingTargetPointsReversed);
    }

    protected override void OnStart()
    {
        // The pool is sized for one full burst, and is not made for a boss that is already
        // destroyed.
        if (!Enemy.HasSaveableEnemyDestroyed && projectileTemplate is not null)
            ServiceLocator.GetService<PoolManager>().CreatePool(projectileTemplate, fireCount);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        AnimBoolName = "";
    }

    private void StartShooting()
    {
        subState = SubState.Shooting;
        Enemy.SetMovementParameters(0f, StoppingAcceleration);
        // Puts the boss on the exact spot, whichever way it came here.
        if (movementTarget is not null)
            Transform.Position = movementTarget.Position;
        SwitchAnimBool(ShootingAnimation);
    }

    private void StopBurst()
    {
        StopRoutine(burst);
        glide.Stop();
    }

    private IEnumerator<Wait> Burst()
    {
        if (shootingPoint is null || projectileTemplate is null)
            yield break;

        foreach (var aim in IsPlayerOnStartingSide() ? firingTargetPoints : firingTargetPointsReversed)
        {
            Fire(shootingPoint.Position, aim);
            // The wait follows the last shot too: 5 shots at 0.2 seconds keep the state for a full
            // second from the first shot.
            yield return firingTime;
        }

        ChangeToNextStateImmediately();
    }

    private bool IsPlayerOnStartingSide()
    {
        // When the player or a limit is missing, the row is fired in its starting order.
        if (Enemy.PlayerTransform is not { } player || firingLimitStarting is null || firingLimitEnding is null)
            return true;

        // The middle between the limits decides: for 2 and 10 it is 6, so a player at 5.9 gets the
        // starting row and one at exactly 6 the reversed row.
        return player.Position.X < (firingLimitStarting.Position.X + firingLimitEnding.Position.X) / 2f;
    }

    private void Fire(Vector3 from, Vector3 aim)
    {
        BossShot.Lob(projectileTemplate, SceneObject, from, aim, shootingSpeed);
        PlayAttackSfx();
    }
}
