/*
 * Slides the enemy along the direction of the last blow while a tween eases its speed from
 * knockbackSpeed to 0. The tween writes Enemy's moving speed through knockbackEasingCallback, and
 * UpdateState passes that speed on to the controller and decides when the state may end. ExitState
 * must stop the tween, or it would go on overwriting the speed in the next state. It also restores
 * the heading that the knock-back replaced.
 */
using Orvex.Tween;

/// <summary>The knock-back from a blow that the enemy survived, with a flinch or a frozen pose.</summary>
public sealed class EnemyHurtState : EnemyState
{
    /// <summary>A further hit does not restart the knock-back.</summary>
    [Authored] private bool excludeSelf;

    /// <summary>The states that a hit does not interrupt.</summary>
    [Authored] private List<EnemyState> excludeStates = [];

    /// <summary>The least stay; at 0 the animation is left alone.</summary>
    [Authored] private float stateMinDuration = 0.25f;
    [Authored] private TurnToPlayerMode turnToPlayer;
    [Authored] private AnimationMode animationMode;
    [Authored] private bool useVerticalMovement;

    /// <summary>A height under gravity, else a vertical speed.</summary>
    [Authored] private float knockbackHeight;
    [Authored] private float knockbackSpeed = 4f;
    [Authored] private SpeedDecrement speedDecrement = SpeedDecrement.AnyTime;
    [Authored] private EaseType easeType = EaseType.SineEaseOut;
    [Authored] private float easeDuration = 0.35f;

    /// <summary>Stays until the speed has fallen to <see cref="minSpeedThreshold"/>.</summary>
    [Authored] private bool forceToFinishDecreasing;
    [Authored] private float minSpeedThreshold;

    /// <summary>
    /// The heading to return to on exit, since StartKnockback turns the heading to follow the blow.
    /// </summary>
    private int previousMovingDirection;
    /// <summary>
    /// Set only when UpdateState finds the knock-back complete. An interrupted one leaves it false,
    /// and then OnExit does not turn the enemy to the player.
    /// </summary>
    private bool stateFinishedSuccesfully;
    private int knockbackTweenId;
    private bool isTweenPlaying;
    private Action<float> knockbackEasingCallback = null!;

    public enum TurnToPlayerMode
    {
        None,
        OnEnter,
        OnExit,
    }

    public enum SpeedDecrement
    {
        None,
        AnyTime,
        OnlyOnGrounded,
    }

    public enum AnimationMode
    {
        PlayHurtAnimation,
        FreezeCurrentAnimation,
    }

    /// <summary>
    /// With a minSpeedThreshold of 1 and a start at 4, this holds the state until the eased speed
    /// is 1 or less.
    /// </summary>
    private bool IsStillSliding =>
        speedDecrement != SpeedDecrement.None && forceToFinishDecreasing && Enemy.MovingSpeed > minSpeedThreshold;

    /// <summary>
    /// Asks about the state being interrupted, not this one. With excludeSelf this state is in the
    /// list as well, so a hit during the knock-back is refused.
    /// </summary>
    public override bool IsReadyToTransition() => Enemy.CurrentState is not { } state || !excludeStates.Contains(state);

    public override void EnterState()
    {
        base.EnterState();
        previousMovingDirection = Enemy.HorizontalMovingDirection;
        if (turnToPlayer == TurnToPlayerMode.OnEnter)
        {
            // Replaces the saved heading, so that the exit leaves the enemy towards the player and
            // not back on its old way.
            previousMovingDirection = Enemy.FacingDirectionToPlayer;
            Enemy.FacePlayer();
        }

        if (stateMinDuration > 0f && animationMode == AnimationMode.FreezeCurrentAnimation)
            Animator.Enabled = false;
        StartKnockback();
    }

    public override void UpdateState()
    {
        // The easing pauses in the air and goes on from the same point after landing.
        if (speedDecrement == SpeedDecrement.OnlyOnGrounded)
            SetTweenPlaying(HasFooting);
        // With None the tween still lowers the enemy's speed, but the lowered speed is not passed
        // on to the controller here.
        if (speedDecrement != SpeedDecrement.None)
            SetFullHorizontalSpeed();

        MoveAndSettle();
        // All three must be met. With the default 0.25 s stay and 0.35 s easing, the state may end
        // before the easing does, unless forceToFinishDecreasing holds it.
        if (TimeInState < stateMinDuration || IsStillSliding || !HasFooting)
            return;

        // Must be set before the change of state, because ExitState reads it.
        stateFinishedSuccesfully = true;
        if (HasStateSingleSelector)
            ChangeToNextStateImmediately();
        else if (HasStateMultipleSelector)
            ChangeToNextState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Done on interrupted exits too, otherwise the frozen pose would last into the next state.
        if (animationMode == AnimationMode.FreezeCurrentAnimation)
            Animator.Enabled = true;

        var turnsRound = turnToPlayer == TurnToPlayerMode.OnExit && stateFinishedSuccesfully
            && !Enemy.IsFacingToPlayer && Enemy.IsSeeingPlayer;
        TurnTowards(turnsRound ? Enemy.FacingDirectionToPlayer : previousMovingDirection);
        stateFinishedSuccesfully = isTweenPlaying = false;
        Tweener.StopIfExists(knockbackTweenId);
    }

    protected override void OnInitialize()
    {
        AnimBoolName = stateMinDuration > 0f && animationMode == AnimationMode.PlayHurtAnimation ? "hurt" : "";
        if (excludeSelf)
            excludeStates.Add(this);
        knockbackEasingCallback = Enemy.SetMovingSpeed;
    }

    private void StartKnockback()
    {
        HeadTowards(Scalar.Sign(TempData.LastDamageData.DamageDirection.X));
        Enemy.SetMovementParameters(knockbackSpeed, 0f);
        SetFullHorizontalSpeed();
        // Under gravity, a height of 0 or less also falls to the second branch: -2 sets a vertical
        // speed of -2 instead of a jump.
        if (useVerticalMovement && Controller.UseGravity && knockbackHeight > 0f)
            Jump(knockbackHeight);
        else if (useVerticalMovement)
            Controller.Velocity.Y = knockbackHeight;

        knockbackTweenId =
            knockbackSpeed.LTTo(0f, easeDuration, knockbackEasingCallback).SetEaseType(easeType).TargetObjectID;
        isTweenPlaying = true;
    }

    private void SetTweenPlaying(bool isPlaying)
    {
        // Pause and Resume are called only when the wanted state differs from the current one, not
        // on each update.
        if (isPlaying && !isTweenPlaying)
            Tweener.Instance.Resume(knockbackTweenId);
        else if (!isPlaying && isTweenPlaying)
            Tweener.Instance.Pause(knockbackTweenId);
        isTweenPlaying = isPlaying;
    }
}
