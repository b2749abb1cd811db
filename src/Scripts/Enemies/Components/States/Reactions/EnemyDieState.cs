/// <summary>Throws the body away from the killing blow, plays the death, and then removes the enemy.</summary>
public sealed class EnemyDieState : EnemyState
{
    public const string defaultDieAnimationName = "die";
    public const string preDeathAnimationName = "preDeath";
    public const string delayedDieEventName = "delayedDie";
    public const string dieBurstFxEventName = "dieBurstFx";

    // A body that never lands, or an animation that never ends, still goes.
    private const float maxDurationBeforeDestroy = 3f;

    [Authored] private DieAnimationResolver? dieAnimationResolver;
    [Authored] private DyingType dyingType;
    [Authored] private float dieDuration = 0.5f;
    [Authored] private float dieSpeed = 5f;
    [Authored] private float dieHeight = 0.5f;
    [Authored] private float gravity = -45f;

    /// <summary>
    /// Resolved anew on each entry. It serves both as the animator bool and as the state name that
    /// HasDieAnimationEnded compares, so the two must match.
    /// </summary>
    private string dieAnimationName = defaultDieAnimationName;
    private SubState subState;
    /// <summary>
    /// Picked once in OnInitialize from dyingType. It is null for Instant, which has no flight to
    /// end.
    /// </summary>
    private Action? dyingProcess;
    /// <summary>
    /// The controller settings as they were on entry, put back by ExitState.
    /// </summary>
    private (bool Horizontal, bool Vertical, bool UseGravity, float Gravity) settingsInLife;

    public enum DyingType
    {
        /// <summary>Dies on the spot.</summary>
        Instant,

        /// <summary>Flies until it meets the ground or a wall.</summary>
        OnImpact,

        /// <summary>Falls through everything for a while.</summary>
        Timed,
    }

    private enum SubState
    {
        PreDeath,
        Dying,
        Destroyed,
    }

    private (bool Horizontal, bool Vertical, bool UseGravity, float Gravity) ControllerSettings
    {
        get => (Controller.DetectHorizontalCollisions, Controller.DetectVerticallCollisions, Controller.UseGravity,
            Controller.Gravity);
        set => (Controller.DetectHorizontalCollisions, Controller.DetectVerticallCollisions, Controller.UseGravity,
            Controller.Gravity) = value;
    }

    /// <summary>
    /// The name is compared too, so that a finished pre-death animation does not count as the end
    /// of the death.
    /// </summary>
    private bool HasDieAnimationEnded =>
        Animator.GetState() is { NormalisedTime: >= 1f } state && state.Name == dieAnimationName;

    public override bool IsReadyToTransition() => true;

    public override void EnterState()
    {
        var isInstant = dyingType == DyingType.Instant;
        dieAnimationName = dieAnimationResolver?.ResolveAnimationName(Animator) ?? defaultDieAnimationName;
        AnimBoolName = isInstant ? dieAnimationName : preDeathAnimationName;
        base.EnterState();
        subState = isInstant ? SubState.Dying : SubState.PreDeath;
        // Must be read before the next assignment and before ThrowBody changes the gravity, or
        // ExitState would restore the values of the dying body.
        settingsInLife = ControllerSettings;

        var collides = dyingType != DyingType.Timed;
        // Instant keeps collisions but drops gravity, OnImpact keeps collisions and falls, and
        // Timed falls without collisions.
        ControllerSettings = (collides, collides, !isInstant, Controller.Gravity);
        ThrowBody(isInstant ? 0f : dieSpeed, isInstant ? 0f : dieHeight);
        if (!isInstant)
            return;

        // With a height of 0 ThrowBody returns before it touches the vertical motion, so any rise
        // or fall carried over from life is stopped here.
        Controller.Velocity.Y = 0f;
        // The other types raise this only when they come to rest, in SwtichToDyingSubState.
        Enemy.OnDieAnimationTriggered();
    }

    public override void UpdateState()
    {
        if (subState == SubState.Destroyed)
            return;

        // The move comes before dyingProcess, so a body thrown off the ground has made its first
        // step before the contacts are tested.
        Controller.Move();
        dyingProcess?.Invoke();
        // The limit counts from entry, not from the start of the death animation. With Timed and a
        // dieDuration of 0.5, the body falls for 0.5 s, plays the death, and goes when that ends
        // or at 3 s, whichever is first.
        if ((subState == SubState.Dying && HasDieAnimationEnded) || TimeInState >= maxDurationBeforeDestroy)
            DestroyEnemy();
    }

    public override void ExitState()
    {
        base.ExitState();
        ControllerSettings = settingsInLife;
    }

    public override void OnAnimationStringEvent(string value)
    {
        if (value == dieBurstFxEventName)
            Enemy.OnDeathFxTriggered();
        else if (value == delayedDieEventName)
            Enemy.OnDelayedDieTriggered();
    }

    protected override void OnInitialize()
    {
        ResetNextStateSelector();
        dyingProcess = GetSubStateAction();
    }

    protected override void OnValidate()
    {
        ResetNextStateSelector();
        base.OnValidate();
    }

    private void ThrowBody(float speed, float height)
    {
        var blow = TempData.LastDamageData;
        // Without valid damage data the side is drawn at random, with even odds.
        HeadTowards(blow.IsDataValid() ? Scalar.Sign(blow.DamageDirection.X) : Rng.Value < 0.5f ? -1 : 1);
        Enemy.SetMovingSpeed(speed);
        SetFullHorizontalSpeed();
        if (height <= 0f)
            return;

        // The throw has its own gravity, set before the jump; SwtichToDyingSubState later sets it
        // to 0.
        Controller.Gravity = gravity;
        Jump(height);
    }

    private Action? GetSubStateAction() => dyingType switch
    {
        DyingType.OnImpact => OnImpactDying,
        DyingType.Timed => TimedDying,
        _ => null,
    };

    private void OnImpactDying()
    {
        // Once Dying, the contacts no longer matter: the body is held still on every update, even
        // if the ground flag drops out.
        if (subState == SubState.Dying || IsGrounded || Controller.CollisionInfo.AnySide)
            ComeToRest();
    }

    private void TimedDying()
    {
        if (TimeInState >= dieDuration)
            ComeToRest();
    }

    private void ComeToRest()
    {
        // The switch happens once, while the velocity is cleared on each call so that the next
        // Move starts from rest.
        if (subState == SubState.PreDeath)
            SwtichToDyingSubState();
        Controller.Velocity = Vector3.Zero;
    }

    private void SwtichToDyingSubState()
    {
        subState = SubState.Dying;
        Enemy.SetMovementParameters(0f, 0f);
        Controller.Gravity = 0f;
        // When the resolved animation is already running it is left to play on, not switched to
        // again.
        if (!IsAnimationPlaying(dieAnimationName))
            SwitchAnimBool(dieAnimationName);
        Enemy.OnDieAnimationTriggered();
    }

    private bool IsAnimationPlaying(string name) =>
        Animator.GetState() is { NormalisedTime: < 1f } state && state.Name == name;

    private void DestroyEnemy()
    {
        // Set before the call, so that any later UpdateState returns at once and the enemy is not
        // destroyed twice.
        subState = SubState.Destroyed;
        Enemy.DestroyEnemy();
    }
}
