/// <summary>A caller that follows a condition, and can be told to stay on for good once it has been on.</summary>
public abstract class LatchingActivatableCaller : ActivatableCaller
{
    [Authored] private bool permanentActivation;

    private bool hasActivated;

    /// <summary>The state last applied.</summary>
    protected bool CurrentState { get; private set; }

    protected void ChangeState(bool isOn)
    {
        if (permanentActivation && hasActivated)
            return;

        CurrentState = isOn;
        hasActivated |= isOn;
        SetActivated(isOn);
    }
}
