/*
 * Runs a boss attack in two timed stages: a ballistic leap to whichever spot is nearer in x, then
 * a spell of pounding that fires the rock generator once and raises an impact every half second.
 * The stage and its elapsed time sit in _subStateAction, which UpdateState, IsReadyToTransition
 * and the impact routine read. EnterState sets the launch velocity, UpdateState moves the boss
 * until it lands and leaves once the pounding time is up, and ExitState puts the stage back to
 * None so that the attack can be chosen again.
 */
using Orvex.VectorUtilities;

/// <summary>Leaps to the nearer of two spots and pounds the ground there until things fall from above.</summary>
[Requires(typeof(Boss))]
public sealed class BossFallingCeilingRockState : EnemyAttackState, IBossListenerState
{
    private const string GroundHitTrigger = "hitToGround";
    private const float LeapDuration = 1f;
    private const float ShortestLeap = 0.5f;
    private const float ImpactInterval = 0.5f;

    [Authored] private BossFallingProjectileGenerator rockGenerator = null!;
    [Authored] private Transform leftPoint = null!;
    [Authored] private Transform rightPoint = null!;

    /// <summary>How near to one of the spots the boss must be.</summary>
    [Authored] private float minRangeThreshold;
    [Authored] private float groundHittingDuration;
    [Authored] private float lastAttackTimeDecrement;

    private TimedStage<SubStateAction> _subStateAction = new(SubStateAction.None);
    private Routine? _impacts;

    public enum SubStateAction
    {
        Jumping,
        GroundHitting,
        None,
    }

    private Transform NearerSpot => DistanceAcross(leftPoint) < DistanceAcross(rightPoint) ? leftPoint : rightPoint;

    /// <summary>
    /// The spot is picked by x alone, but the range test uses the full 2D distance, so height
    /// counts against the threshold.
    /// </summary>
    public override bool IsReadyToTransition() => _subStateAction.Current == SubStateAction.None
        && base.IsReadyToTransition()
        && Vector2.Distance(Transform.Position, NearerSpot.Position) <= minRangeThreshold;

    public override void EnterState()
    {
        base.EnterState();
        _subStateAction.Enter(SubStateAction.Jumping);
        // Where no footing is found, the spot itself is the landing point.
        var landing = ((Boss)Enemy).FindFootingBelow(NearerSpot) ?? NearerSpot.Position;
        Controller.Velocity =
            Velocity.ParabolicInitialVelocity(Transform.Position, landing, LeapDuration, Controller.Gravity);
    }

    public override void UpdateState()
    {
        if (_subStateAction.Current == SubStateAction.Jumping)
        {
            Controller.Move();
            // The boss can still count as grounded just after take-off, so a landing is accepted
            // only after half of the one-second flight.
            if (!IsGrounded || _subStateAction.Elapsed <= ShortestLeap)
                return;

            StartGroundHit();
        }
        else if (_subStateAction.Elapsed >= groundHittingDuration)
        {
            StopAttackSfx();
            ChangeToNextState();
        }

        base.UpdateState();
    }

    public override void ExitState()
    {
        base.ExitState();
        _subStateAction.Enter(SubStateAction.None);
        // Backdates the attack: leaving at time 30 with a decrement of 2 records 28.
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
        StopAttackSfx();
        _impacts?.Stop();
    }

    public void OnBossKilled()
    {
        rockGenerator.StopActiveProjectiles();
        _impacts?.Stop();
    }

    private float DistanceAcross(Transform spot) => MathF.Abs(spot.Position.X - Transform.Position.X);

    private void StartGroundHit()
    {
        _subStateAction.Enter(SubStateAction.GroundHitting);
        Enemy.FacePlayer();
        Enemy.SetMovementParameters(0f, 0f);
        Animator.SetTrigger(GroundHitTrigger);
        PlayAttackSfx(loop: true);
        _impacts?.Stop();
        _impacts = StartRoutine(RaiseImpacts());
        rockGenerator.FireProjectiles(Enemy.FacingDirection);
    }

    private IEnumerator<Wait> RaiseImpacts()
    {
        // The first impact comes at once and the time is checked after each wait, so a duration of
        // 1.2 gives impacts at about 0, 0.5 and 1 second.
        do
        {
            Enemy.RaiseImpact();
            yield return Wait.Seconds(ImpactInterval);
        }
        while (_subStateAction.Elapsed <= groundHittingDuration);
    }
}
