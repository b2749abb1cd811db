/// <summary>Starts its targets once, some time after the room has started.</summary>
public sealed class ActivationBasedOnTimer : ActivatableCaller
{
    [Authored] private float _timer;

    protected override void OnStart()
    {
        Init(IncludeChildren);
        StartRoutine(ActivateAfterDelay());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> ActivateAfterDelay()
    {
        yield return _timer > 0f ? Wait.Seconds(_timer) : Wait.EndOfFrame;
        Activate();
    }
}
