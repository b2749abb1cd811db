/// <summary>Runs its targets while a timed button is on.</summary>
public sealed class ActivationBasedOnTimedButton : ActivatableCaller
{
    [Authored] private HittableTimedButton? timedButton;

    protected override void OnEnable()
    {
        timedButton?.Initialized += SetActivated;
        timedButton?.ValueChanged += SetActivated;
    }

    protected override void OnDisable()
    {
        timedButton?.Initialized -= SetActivated;
        timedButton?.ValueChanged -= SetActivated;
    }

    protected override void OnStart()
    {
        // A button event that comes before this line finds no targets. Reading the button's state
        // once they are gathered makes up for what was missed.
        Init(IncludeChildren);
        if (timedButton.Exists())
            SetActivated(timedButton.InternalState);
    }
}
