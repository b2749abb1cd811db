/// <summary>Runs its targets as the switches that the player strikes tell it to.</summary>
public sealed class ActivationBasedOnSwitch : LatchingActivatableCaller
{
    [Authored] private HittableSwitchState startState;
    [Authored] private HittableSwitch?[] hittableSwitches = [];

    protected override void OnEnable()
    {
        // An authored slot may be empty, so a null entry is passed over.
        foreach (var hittableSwitch in hittableSwitches)
            hittableSwitch?.ValueChanged += OnSwitched;
    }

    protected override void OnDisable()
    {
        foreach (var hittableSwitch in hittableSwitches)
            hittableSwitch?.ValueChanged -= OnSwitched;
    }

    protected override void OnStart()
    {
        // This comes before the start state is applied, because a change of state reaches no
        // target until they are gathered.
        Init(IncludeChildren);
        ChangeState(startState == HittableSwitchState.On);
    }

    /// <summary>
    /// Any other action flips the state last applied. After a permanent activation ChangeState
    /// ignores the result, whichever action was struck.
    /// </summary>
    private void OnSwitched(HittableSwitch struck) => ChangeState(struck.SwitchAction switch
    {
        HittableSwitchAction.Activate => true,
        HittableSwitchAction.Deactivate => false,
        _ => !CurrentState,
    });
}
