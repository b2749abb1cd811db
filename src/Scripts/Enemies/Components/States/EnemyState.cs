using Engine.Animation;
using Engine.Audio;
using Orvex.Controller2D;

/// <summary>
/// One thing that an enemy does. A state never names its successor in code: when its work is done it asks the
/// authored selector for one that is ready.
/// </summary>
public abstract partial class EnemyState : EnemyCompanion, IActorState
{
    [Authored] private NextStateSelector stateSelector;
    [Authored] private EnemyState? nextState;
    [Authored] private EnemyMultipleStateSelector? multipleSelector;
    [Authored] private EnemyGroupedStateSelector? groupedSelector;

    /// <summary>Taken, ready or not, when the selector offers nothing.</summary>
    [Authored] private EnemyState? fallbackState;

    // Unlike the machine's previous state this survives a forced re-entry, such as a second hit while hurt, and the
    // return from another interruption. Otherwise two states could hand the enemy back and forth for ever.
    private EnemyState? interruptedState;

    public enum NextStateSelector
    {
        None,
        Previous,
        Single,
        Multiple,
        GroupedMultiple,
    }

    /// <summary>The animator's flag that is on while the state is current; empty for none.</summary>
    public string AnimBoolName { get; protected set; } = "";

    public int EnterFrame { get; private set; }

    public float EnterTime { get; private set; }

    public float ExitTime { get; private set; }

    public Vector3 EnterPosition { get; private set; }

    public bool HasStateASelector => stateSelector != NextStateSelector.None;

    public bool HasStateSingleSelector => stateSelector is NextStateSelector.Previous or NextStateSelector.Single;

    public bool HasStateMultipleSelector =>
        stateSelector is NextStateSelector.Multiple or NextStateSelector.GroupedMultiple;

    public bool HasFallbackState => fallbackState is not null;

    /// <summary>Whether no state came before this one since the enemy was last reset.</summary>
    public bool IsInitState => StateMachine?.PreviousState is null;

    protected ActorStateMachine StateMachine { get; private set; } = null!;

    protected EnemyTempData TempData { get; private set; } = null!;

    protected Animator Animator => Enemy.Animator;

    protected Controller2D Controller => Enemy.Controller;

    protected EntityDamageReceiver? DamageReceiver => Enemy.DamageReceiver;

    protected DamageDealingTrigger? DamageDealingTrigger => Enemy.DamageDealingTrigger;

    protected EnemyHealth? Health => Enemy.Health;

    protected SfxPlayerSimple? SfxPlayer => Enemy.SfxPlayerSimple;

    protected float TimeInState => Time.Now - EnterTime;

    /// <summary>The authored single successor, or with <c>Previous</c> the state that this one interrupted.</summary>
    private EnemyState? SingleSuccessor => stateSelector == NextStateSelector.Previous ? interruptedState : nextState;

    public void Initialize(ActorStateMachine stateMachine, EnemyTempData tempData)
    {
        (StateMachine, TempData) = (stateMachine, tempData);
        OnInitialize();
    }

    public virtual void EnterState()
    {
        PlayDefaultAnim(true);
        (EnterFrame, EnterTime, EnterPosition) = (Time.Frame, Time.Now, Transform.Position);
        var previous = StateMachine.PreviousState as EnemyState;
        if (previous != this && previous?.LeadsBackTo(this) != true)
            interruptedState = previous;
    }

    public virtual void UpdateState()
    {
    }

    public virtual void ExitState()
    {
        PlayDefaultAnim(false);
        ExitTime = Time.Now;
    }

    public abstract bool IsReadyToTransition();

    /// <summary>The enemy was shown or hidden.</summary>
    public virtual void OnActivated(bool isActive)
    {
    }

    public virtual void OnAnimationEvent()
    {
    }

    public virtual void OnAnimationBoolEvent(bool value)
    {
    }

    public virtual void OnAnimationIntEvent(int value)
    {
    }

    public virtual void OnAnimationStringEvent(string value)
    {
    }

    public void ResetNextStateSelector() => stateSelector = NextStateSelector.None;

    /// <summary>Changes to a successor that is ready, else to the fallback; without either the state stays.</summary>
    public void ChangeToNextState()
    {
        var candidate = stateSelector switch
        {
            NextStateSelector.Previous or NextStateSelector.Single =>
                SingleSuccessor?.IsReadyToTransition() == true ? SingleSuccessor : null,
            NextStateSelector.Multiple => multipleSelector?.GetState(),
            NextStateSelector.GroupedMultiple => groupedSelector?.GetState(),
            _ => null,
        };

        if (fallbackState is not null && candidate?.IsReadyToTransition() != true)
            candidate = fallbackState;
        StateMachine.ChangeToState(candidate);
    }

    /// <summary>Changes to the first successor without asking whether it is ready.</summary>
    public void ChangeToNextStateImmediately() => StateMachine.ChangeToState(stateSelector switch
    {
        NextStateSelector.Previous or NextStateSelector.Single => SingleSuccessor,
        NextStateSelector.Multiple => multipleSelector?.GetFirstState(),
        NextStateSelector.GroupedMultiple => groupedSelector?.GetFirstState(),
        _ => null,
    });

    /// <summary>Called once, before any entry.</summary>
    protected abstract void OnInitialize();

    protected override void OnValidate()
    {
        if (stateSelector == NextStateSelector.Previous)
            return;

        if (stateSelector != NextStateSelector.Single)
            nextState = null;
        if (stateSelector != NextStateSelector.Multiple)
            multipleSelector = null;
        if (stateSelector != NextStateSelector.GroupedMultiple)
            groupedSelector = null;
    }

    protected void PlayDefaultAnim(bool value)
    {
        if (AnimBoolName != "")
            Animator.SetBool(AnimBoolName, value);
    }

    /// <summary>Turns the state's flag off and goes on under another.</summary>
    protected void SwitchAnimBool(string name)
    {
        PlayDefaultAnim(false);
        AnimBoolName = name;
        PlayDefaultAnim(true);
    }

    protected void PlayAnim(string stateName, int layer = 0) => Animator.Play(stateName, layer);

    protected void PlayAnimRandomized(string stateName, int layer = 0) => Animator.Play(stateName, layer, Rng.Value);

    protected void PlaySfx(AudioClip? clip, bool loop = false) =>
        SfxPlayer?.PlaySfx(clip, Transform.Position, loop: loop);

    private bool LeadsBackTo(EnemyState state) =>
        stateSelector == NextStateSelector.Previous && interruptedState == state;
}
