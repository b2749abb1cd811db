/*
 * Owns the player's state machine and steps its current state once a frame, unless updates are
 * switched off or time stands still. OnEnable ties damage and game events to handlers, which
 * either switch updates on and off or ask for another state. Requests that go through Interrupt
 * are dropped once the player is dead. OnStart supplies a first state only if nothing has set one
 * by then. Animation events are handed to whichever state is current.
 */
using Engine.Physics;

/// <summary>
/// The lamplighter: runs the current state each frame, and turns damage, pauses and the story into states. One player
/// lives on from room to room; after a death a new one is made.
/// </summary>
public sealed partial class Player : PlayableActor, IMovingPlatformPassenger
{
    /// <summary>
    /// Holds back OnFrame only. Pauses, resumes and quest events all write it, some of them after a
    /// wait, so the last write counts.
    /// </summary>
    private bool updateStateMachine = true;

    public event Action<IActorState>? StateEntered
    {
        add => StateMachine.StateEntered += value;
        remove => StateMachine.StateEntered -= value;
    }

    public event Action<IActorState?>? StateExited
    {
        add => StateMachine.StateExited += value;
        remove => StateMachine.StateExited -= value;
    }

    /// <summary>What the world's triggers notice of the player.</summary>
    [Authored] public BoxCollider MainTrigger { get; private set; } = null!;

    public ActorStateMachine StateMachine { get; } = new();

    /// <summary>
    /// Null until the machine has its first state, which is why the animation events below check
    /// for it.
    /// </summary>
    public PlayerState? CurrentState => (PlayerState?)StateMachine.CurrentState;

    public bool IsDead { get; private set; }

    public bool IsStateMachineActive => updateStateMachine;

    public PlayerDataContainer DataContainer => field ??= new PlayerDataContainer();

    public PlayerDamageReceiver DamageReceiver => field ??= RequireComponent<PlayerDamageReceiver>();

    public PlayerHealth Health => field ??= RequireComponent<PlayerHealth>();

    public PlayerMagicEnergy MagicEnergy => field ??= RequireComponent<PlayerMagicEnergy>();

    public PlayerOxygen Oxygen => field ??= RequireComponent<PlayerOxygen>();

    public PlayerPrimaryAttack PrimaryAttack => field ??= RequireComponent<PlayerPrimaryAttack>();

    public PlayerSecondaryAttack SecondaryAttack => field ??= RequireComponent<PlayerSecondaryAttack>();

    public PlayerAbilityController AbilityController => field ??= RequireComponent<PlayerAbilityController>();

    /// <summary>A stopped machine skips its updates but still accepts changes.</summary>
    public void SetStateMachineActive(bool value) => updateStateMachine = value;

    /// <summary>
    /// The flag is written before the callback runs, so whatever the callback does already happens
    /// under the new setting.
    /// </summary>
    public IEnumerator<Wait> SetStateMachineActiveRoutine(float delay, bool value, Action? callbackAction = null)
    {
        yield return Wait.Seconds(delay);
        updateStateMachine = value;
        callbackAction?.Invoke();
    }

    public IEnumerator<Wait> SetStateMachineActiveOnEndOfFrameRoutine(bool value)
    {
        yield return Wait.EndOfFrame;
        updateStateMachine = value;
    }

    public void AnimationEvent() => CurrentState?.AnimationEvent();

    /// <summary>
    /// Any number but zero counts as true: 1 and -1 give true, 0 gives false.
    /// </summary>
    public void AnimationBoolEvent(int value) => CurrentState?.AnimationBoolEvent(value != 0);

    public void AnimationIntEvent(int value) => CurrentState?.AnimationIntEvent(value);

    public void AnimationStringEvent(string eventName) => CurrentState?.AnimationStringEvent(eventName);

    protected override void OnEnable()
    {
        if (TryGetComponent<PlayerDamageReceiver>(out var receiver))
        {
            receiver.DamageReceived += OnDamageReceived;
            receiver.FatalDamageReceived += OnFatalDamageReceived;
        }

        this.Listen<GamePausedEvent>(_ => updateStateMachine = false);
        this.Listen<GameResumeEvent>(_ => ResumeAfterThisFrame());
        this.Listen<PostQuestActionPreparingEvent>(_ => updateStateMachine = false);
        this.Listen<PostQuestActionStartingEvent>(OnPostQuestActionStarting);
        this.Listen<PostQuestActionEndingEvent>(OnPostQuestActionEnding);
        this.Listen<PlayerEnteredToBossRoomEvent>(OnEnteredBossRoom);
        this.Listen<BossFightBeganEvent>(_ => Interrupt(IdleState));
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable. Without it, a player switched off and on again would handle each hit
        // twice.
        if (TryGetComponent<PlayerDamageReceiver>(out var receiver))
        {
            receiver.DamageReceived -= OnDamageReceived;
            receiver.FatalDamageReceived -= OnFatalDamageReceived;
        }
    }

    protected override void OnStart()
    {
        FlipHorizontal(1f, true);
        // With no manager to be found, null does not match the pattern, and the player starts in
        // IdleState as in a continued game.
        var isNewGame = ServiceLocator.GetService<GameplayManager>(false) is { IsFirstSession: true };
        if (CurrentState is null)
            StateMachine.Initialize(isNewGame ? AwakeState : IdleState);
    }

    protected override void OnFrame()
    {
        if (!updateStateMachine || Time.Scale <= 0f)
            return;

        // Asked before the update, so a change that is accepted now is already the state updated
        // below. The wanted state is worked out afresh each time, and the flag drops once no
        // change is needed.
        if (_isSwimChangePending)
            SwitchToSwimState();
        CurrentState?.UpdateState();
    }

    // The press that closed a menu must not also make the player jump.
    private void ResumeAfterThisFrame() => StartRoutine(SetStateMachineActiveOnEndOfFrameRoutine(true));

    /// <summary>
    /// A resume during the wait would switch updates back on, so they are switched off again at its
    /// end. The idle state is still entered, because a stopped machine accepts changes.
    /// </summary>
    private void OnPostQuestActionStarting(PostQuestActionStartingEvent starting) =>
        StartRoutine(SetStateMachineActiveRoutine(starting.Duration, false, () =>
        {
            OverrideHorizontalDirection(true, 0f);
            Interrupt(IdleState);
        }));

    /// <summary>
    /// Idle is entered at once, while updates come back only at the end of the frame. Without a
    /// PostPlayerPosition the player stays where they are.
    /// </summary>
    private void OnPostQuestActionEnding(PostQuestActionEndingEvent ending)
    {
        ResumeAfterThisFrame();
        Interrupt(IdleState);
        OverrideHorizontalDirection(false, 0f);
        if (ending.PostPlayerPosition is { } position)
            Transform.Position = position;
    }

    private void OnEnteredBossRoom(PlayerEnteredToBossRoomEvent entered)
    {
        // The controller is handed over first, so that the state has it on entry. Force overrides
        // a state that would refuse the change, but not death, which Interrupt checks beforehand.
        MoveToBossFightStartPointState.SetStateData(entered.BossSequenceController);
        Interrupt(MoveToBossFightStartPointState, force: true);
    }
}
