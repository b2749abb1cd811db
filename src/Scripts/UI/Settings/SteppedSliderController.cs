/*
 * Keeps a slider and a stored whole number in step, leaving it to subclasses to read and write
 * that number. Touch buttons and controller movement both end in SetSliderValue, which clamps,
 * shows and stores the value and may play a click. OnStart sends the stored value down the same
 * path silently, so the setting is also applied when the control first appears.
 */
using Engine.Audio;
using Engine.UI;

/// <summary>A whole-number setting: fingers step it by two buttons, a controller by the slider itself.</summary>
public abstract class SteppedSliderController : Behaviour
{
    /// <summary>Seconds after a scene's load in which settings apply without a click.</summary>
    private const float safeTimeRange = 0.5f;
    private const int SilentFrames = 2;

    [Authored] private Button? decreaseButton;
    [Authored] private Button? increaseButton;
    [Authored] private AudioClip? sfxClip;

    /// <summary>
    /// True while the code itself moves the slider, so that OnSliderValueChanged does not take this
    /// for the player's input.
    /// </summary>
    private bool _isShowingValue;

    [Authored] protected Slider slider { get; private set; } = null!;

    /// <summary>The highest step; the lowest is 0.</summary>
    protected abstract int MaxStep { get; }

    private static InputDeviceType Device => ServiceLocator.GetService<InputDeviceDetector>().InputDeviceType;

    /// <summary>
    /// The range must be set before OnStart, because SetSliderValue clamps to it.
    /// </summary>
    protected override void OnCreate() => (slider.Min, slider.Max) = (0f, MaxStep);

    protected override void OnEnable()
    {
        this.ListenToClick(increaseButton, IncreaseValue);
        this.ListenToClick(decreaseButton, DecreaseValue);
        slider.ValueChanged += OnSliderValueChanged;
    }

    protected override void OnDisable() => slider.ValueChanged -= OnSliderValueChanged;

    protected override void OnStart() => SetSliderValue(GetCurrentValue(), playSfx: false);

    protected abstract int GetCurrentValue();

    protected abstract void OnUpdateSliderValue(int value);

    protected void SetSliderValue(int value, bool playSfx)
    {
        // With a MaxStep of 10, stepping up from 10 asks for 11 and stores 10 again; the click
        // still plays.
        var clamped = Scalar.Clamp(value, slider.Min, slider.Max);
        _isShowingValue = true;
        slider.Value = clamped;
        _isShowingValue = false;

        OnUpdateSliderValue((int)clamped);
        if (playSfx)
            PlaySfx();
    }

    private void PlaySfx()
    {
        // Both limits must have passed: the first frames of the run, and the moments after a
        // scene's load.
        if (Time.Frame >= SilentFrames && SceneLoader.TimeSinceLoad >= safeTimeRange)
            ServiceLocator.GetService<UISfxPlayer>().PlayAudio(sfxClip);
    }

    private void IncreaseValue() => StepByTouch(1);

    private void DecreaseValue() => StepByTouch(-1);

    private void StepByTouch(int step)
    {
        // Steps from the stored value, not from the slider's position.
        if (Device == InputDeviceType.Touchscreen)
            SetSliderValue(GetCurrentValue() + step, playSfx: true);
    }

    private void OnSliderValueChanged(float value)
    {
        if (!_isShowingValue && Device == InputDeviceType.Controller)
            SetSliderValue((int)value, playSfx: true);
    }
}
