/// <summary>Sets how solid the touch buttons look.</summary>
public sealed class ControlButtonsOpacitySliderController : ButtonConfigurationSliderController
{
    protected override int MaxStep => configurationData.MaxButtonOpacityStep;

    protected override int GetCurrentValue() => configurationData.GetOpacityStep();

    protected override void OnUpdateSliderValue(int value)
    {
        // Stored first, because UpdateCurrentButtonOpacity takes no value and reads the multiplier
        // back from the configuration data. Without an editor above, the step is still stored.
        configurationData.SetOpacityStep(value);
        buttonConfigureController?.UpdateCurrentButtonOpacity();
    }
}
