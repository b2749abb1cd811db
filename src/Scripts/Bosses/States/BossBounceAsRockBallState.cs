/*
 * Runs a bouncing charge as timed stages: Prepare, Bouncing, Finish, and None while the state is
 * not in use. EnterState fixes the direction of travel, and UpdateState moves from stage to stage,
 * by elapsed time at either end and by counted landings in between. Each hop takes its speed and
 * height from a CurveBasedIncrementation, according to how far the count has come. ExitState
 * returns the stage and the count to their starting values, which the next run depends on.
 */
using Engine.Audio;

/// <summary>Curls up and bounces across the room, from wall to wall, in hops that grow or shrink.</summary>
public sealed class BossBounceAsRockBallState : EnemyAreaAttackBaseState
{
    private const string BouncingTrigger = "bouncing";
    private const string FinishTrigger = "bounceFinish";
    private const float StoppingAcceleration = 0.2f;

    [Authored] private float preparingDuration;

    /// <summary>Hops after the first.</summary>
    [Authored] private int maxBounceCount;
    [Authored] private CurveBasedIncrementation bounceHeight = new();
    [Authored] private CurveBasedIncrementation bounceSpeed = new();
    [Authored] private float finishingDuration;
    [Authored] private float lastAttackTimeDecrement;
    [Authored] private AudioClip? bounceClip;

    private TimedStage<SubStateAction> _subStateAction = new(SubStateAction.None);
    private int _bounceCount;
    private int _attackDirection;

    public enum SubStateAction
    {
        Prepare,
        Bouncing,
        Finish,
        None,
    }

    public override bool IsReadyToTransition() =>
        _subStateAction.Current == SubStateAction.None && base.IsReadyToTransition();

    public override void EnterState()
    {
        base.EnterState();
        _subStateAction.Enter(SubStateAction.Prepare);
        TurnTowards(_attackDirection = Enemy.FacingDirectionToPlayer);
    }

    public override void UpdateState()
    {
        switch (_subStateAction.Current)
        {
            case SubStateAction.Prepare when _subStateAction.Elapsed >= preparingDuration:
                StartBouncing();
                break;
            case SubStateAction.Bouncing:
                Bounce();
                break;
            case SubStateAction.Finish when _subStateAction.Elapsed >= finishingDuration:
                ChangeToNextState();
                break;
        }

        base.UpdateState();
    }

    public override void ExitState()
    {
        base.ExitState();
        _subStateAction.Enter(SubStateAction.None);
        _bounceCount = 0;
        // Backdates the attack: with a decrement of 2, leaving at second 30 records 28, so time
        // measured since the last attack starts at 2 instead of 0.
        TempData.LastAttackTime = Time.Now - lastAttackTimeDecrement;
    }

    private void StartBouncing()
    {
        _subStateAction.Enter(SubStateAction.Bouncing);
        Enemy.SetMovingAcceleration(0f);

        // The way it set off in, however it has turned to watch the player while curling up.
        TurnTowards(_attackDirection);
        // This opening hop is not counted in _bounceCount; the counted ones start at the first
        // landing.
        Hop(0f);
        Animator.SetTrigger(BouncingTrigger);
    }

    private void Bounce()
    {
        if (Controller.CollisionInfo.AnySide)
        {
            // Velocity and facing are reversed together, and before the landing check, so a hop
            // that starts against a wall already sets off the other way.
            Controller.Velocity.X = -Controller.Velocity.X;
            TurnTowards(-Enemy.FacingDirection);
        }

        if (!IsGrounded)
            return;

        if (_bounceCount < maxBounceCount)
        {
            // The count is read before it rises: with a maximum of 4, landings give 0, 0.25, 0.5
            // and 0.75, and the fifth landing finishes. A maximum of 0 goes straight to Finish and
            // never reaches the division.
            Hop((float)_bounceCount++ / maxBounceCount);
            PlaySfx(bounceClip);
        }
        else
        {
            _subStateAction.Enter(SubStateAction.Finish);
            Enemy.SetMovementParameters(0f, StoppingAcceleration);
            Animator.SetTrigger(FinishTrigger);
        }

        Enemy.RaiseImpact();
    }

    private void Hop(float progress)
    {
        Enemy.SetMovingSpeed(bounceSpeed.GetEvaluatedValue(progress));
        SetFullHorizontalSpeed();
        Jump(bounceHeight.GetEvaluatedValue(progress));
    }

    /// <summary>A value that changes from the first hop to the last; evenly, without a curve.</summary>
    public sealed class CurveBasedIncrementation
    {
        [Authored] private float startValue;
        [Authored] private float endValue;
        [Authored] private Curve? incrementCurve;

        /// <summary>
        /// The curve's output replaces time as the blend weight. From 2 to 6, a time of 0.5 without
        /// a curve gives 4; a curve that returns 0.25 there gives 3.
        /// </summary>
        public float GetEvaluatedValue(float time) =>
            Scalar.Lerp(startValue, endValue, incrementCurve?.Evaluate(time) ?? time);
    }
}
