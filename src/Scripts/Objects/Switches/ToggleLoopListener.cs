/// <summary>Hears the toggle loop on its object while enabled.</summary>
[Requires(typeof(ToggleLoop))]
public abstract class ToggleLoopListener : Behaviour
{
    protected ToggleLoop Loop { get; private set; } = null!;

    /// <summary>
    /// OnEnable subscribes through Loop, so a subclass that overrides this must call the base
    /// method or the property stays null.
    /// </summary>
    protected override void OnCreate() => Loop = RequireComponent<ToggleLoop>();

    protected override void OnEnable()
    {
        Loop.Initialized += OnInitialized;
        Loop.Reset += OnReset;
        Loop.ValueChanged += OnValueChanged;
        Loop.ToggleWillOn += OnToggleWillOn;
        Loop.ToggleWillOff += OnToggleWillOff;
    }

    protected override void OnDisable()
    {
        Loop.Initialized -= OnInitialized;
        Loop.Reset -= OnReset;
        Loop.ValueChanged -= OnValueChanged;
        Loop.ToggleWillOn -= OnToggleWillOn;
        Loop.ToggleWillOff -= OnToggleWillOff;
    }

    protected abstract void OnValueChanged(bool isOn);

    protected virtual void OnInitialized(bool isOn)
    {
    }

    /// <summary>
    /// A reset hands on the awake state just as the start does, so a listener that overrides only
    /// OnInitialized goes back to its first look without further code.
    /// </summary>
    protected virtual void OnReset(bool isOn) => OnInitialized(isOn);

    protected virtual void OnToggleWillOn()
    {
    }

    protected virtual void OnToggleWillOff()
    {
    }
}
