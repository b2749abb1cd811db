/// <summary>
/// The clock of something that travels or swings between two ends, with waits, easing and named events.
/// </summary>
public abstract partial class BackAndForthBase : Behaviour, ISupportMovingPlatformMotion, IActivatable, IResettable
{
    /// <summary>
    /// Displacement per update, not per second: subclasses set it to the new place minus the old,
    /// and Move adds it to the platform undivided.
    /// </summary>
    protected Vector3 velocity;

    [Authored] private float startTimeOffset;
    [Authored] private float _startMotionOffset;
    [Authored] private ActivationBehaviour activationBehaviour;
    [Authored] private MovementType movementType;
    [Authored] private bool loopMotion = true;
    [Authored] private DeactivationAction deactivationAction;
    [Authored] private bool separateMotions;
    [Authored] private BFData forwardData = new(BFData.Forward);
    [Authored] private BFData backwardData = new(BFData.Backward);

    private BFMotion? forwardMotion;
    private BFMotion? backwardMotion;
    /// <summary>
    /// Null until a leg has begun and again after a reset. Pausing keeps it, so StartMovement can
    /// go on with the same leg.
    /// </summary>
    private BFMotion? activeMotion;
    private bool isActive;

    public event Action<string>? BFEnterMotion;

    public event Action<string>? BFExitMotion;

    /// <summary>Gives the motion's name followed by the event's.</summary>
    public event Action<string>? BFMotionEvent;

    public event Action? MovementReset;

    public enum MovementType
    {
        FullCycle,
        StepByStep,
        ForwardOnly,
    }

    public enum DeactivationAction
    {
        Pause,
        ResetImmediately,
    }

    public float startMotionOffset => Scalar.Clamp01(_startMotionOffset);

    public Vector3 ActiveMotionStartPoint => (activeMotion ?? forwardMotion)?.StartValue ?? Vector3.Zero;

    /// <summary>
    /// Without an active leg this falls back to the start of the backward leg, which BuildMotions
    /// puts at the far end.
    /// </summary>
    public Vector3 ActiveMotionEndPoint => activeMotion?.EndValue ?? backwardMotion?.StartValue ?? Vector3.Zero;

    public Vector3 Velocity => velocity.IsNaN() ? Vector3.Zero : velocity;

    /// <summary>The position, or the angles, before the first motion.</summary>
    protected Vector3 StartValue => forwardMotion!.ValueAt(forwardData.EaseCurve.Evaluate(startMotionOffset));

    /// <summary>The position, or the angles, right now.</summary>
    protected abstract Vector3 CurrentValue { get; }

    /// <summary>What <see cref="Move"/> moves.</summary>
    protected abstract Transform? PlatformObject { get; }

    public abstract void MovingPlatformSetup(Transform? movingPlatformObject);

    public void Move()
    {
        PlatformObject?.Translate(Velocity);
        // Checked after the translation, so a velocity left on a stopped mover is used at most
        // once and later calls add nothing.
        if (!isActive)
            velocity = Vector3.Zero;
    }

    public bool Activate()
    {
        if (activationBehaviour != ActivationBehaviour.ActivateViaInterface || isActive)
            return false;

        StartMovement();
        return true;
    }

    public void Deactivate()
    {
        if (activationBehaviour == ActivationBehaviour.ActivateViaInterface && isActive)
            StopMovement();
    }

    public void StartMovement()
    {
        (isActive, lastUpdateTime) = (true, Time.Now);
        // With no leg to resume, the idle state comes first. A leg paused at its very start is
        // entered anew, while one paused midway simply stays active without EnterMotion being
        // called again.
        if (activeMotion is null)
            TransitionToIdle();
        else if (activeMotion.IsOnStartOfMotion(CurrentValue))
            EnterMotion(activeMotion);
    }

    public void StopMovement()
    {
        // The reset takes the place of the pause, so OnDeactivateMotion is not called on this
        // branch. The pause below keeps activeMotion for a later start.
        if (deactivationAction == DeactivationAction.ResetImmediately)
        {
            ResetToDefault();
            return;
        }

        isActive = false;
        OnDeactivateMotion();
    }

    public void ResetToDefault()
    {
        // Without a leg there is nothing to undo, so a second reset in a row does not raise
        // MovementReset again.
        if (activeMotion is null)
            return;

        isActive = false;
        OnResetMotion();
        activeMotion.Data.ClearEvents();
        MovementReset?.Invoke();
        // Dropped last, because the lines above still use it and listeners of MovementReset can
        // still read the end points of the interrupted leg.
        activeMotion = null;
    }

    protected override void OnStart()
    {
        if (activationBehaviour == ActivationBehaviour.AutoActivate)
            StartMovement();
    }

    /// <summary>Builds the two legs; <paramref name="leg"/> makes one from its data, start and end.</summary>
    protected void BuildMotions(Vector3 start, Vector3 end, Func<BFData, Vector3, Vector3, BFMotion> leg)
    {
        if (forwardData.MotionName.Length == 0)
            forwardData.MotionName = BFData.Forward;
        if (backwardData.MotionName.Length == 0)
            backwardData.MotionName = BFData.Backward;
        forwardMotion = leg(forwardData, start, end);
        // The way back swaps the ends. Unless separateMotions is set it shares the forward leg's
        // data, so both have the same name, easing and events.
        backwardMotion = leg(separateMotions ? backwardData : forwardData, end, start);
    }

    protected abstract void OnTransitionToIdleState();

    /// <summary>
    /// BackAndForthMovement and BackAndForthRotation only store the value here; their OnUpdate
    /// applies it and works out the velocity.
    /// </summary>
    protected abstract void OnMotionState(BFMotion motion, float lerpValue);

    protected abstract void OnUpdate();

    protected virtual void OnDeactivateMotion() => velocity = Vector3.Zero;

    protected virtual void OnResetMotion()
    {
        OnTransitionToIdleState();
        velocity = Vector3.Zero;
    }
}
