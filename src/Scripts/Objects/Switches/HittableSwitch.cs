/// <summary>A switch that the player strikes, once for good or again after a rest.</summary>
public sealed class HittableSwitch : HitRecevier
{
    [Authored] private bool isSolid;
    [Authored] private Usage usage;
    [Authored] private float resetDuration;
    [Authored] private HittableSwitchState startState;

    public event Action<HittableSwitch>? ValueChanged;

    public event Action? TimerReset;

    public enum Usage
    {
        OneTime,
        Resettable,
    }

    [Authored] public HittableSwitchAction SwitchAction { get; private set; }

    public bool InternalState { get; private set; }

    public override bool IsSolidObject => isSolid;

    protected override void OnValidate() => resetDuration = MathF.Max(resetDuration, 0f);

    protected override void OnCreate()
    {
        CanReceiveHit = true;
        // Under ReverseState the authored startState counts; otherwise the switch starts opposite
        // to what a blow sets, false for Activate and true for Deactivate, so that the first blow
        // changes it.
        InternalState = SwitchAction == HittableSwitchAction.ReverseState
            ? startState == HittableSwitchState.On
            : SwitchAction == HittableSwitchAction.Deactivate;
    }

    protected override void OnHitApplied(HitData hit) => StartRoutine(Throw());

    private IEnumerator<Wait> Throw()
    {
        // Closed before ValueChanged is raised, so listeners already see CanReceiveHit as false,
        // and it stays so for the whole wait.
        CanReceiveHit = false;
        InternalState = SwitchAction == HittableSwitchAction.ReverseState
            ? !InternalState
            : SwitchAction == HittableSwitchAction.Activate;
        ValueChanged?.Invoke(this);

        // OneTime waits a single frame and leaves CanReceiveHit false for good; TimerReset is
        // raised in both cases.
        yield return usage == Usage.Resettable ? Wait.Seconds(resetDuration) : Wait.NextFrame;
        CanReceiveHit = usage == Usage.Resettable;
        TimerReset?.Invoke();
    }
}
