/// <summary>Sets how large the touch buttons are.</summary>
public sealed class ControlButtonsSizeSliderController : ButtonConfigurationSliderController
{
    protected override int MaxStep => configurationData.MaxButtonSizeStep;

    protected override int GetCurrentValue() => configurationData.GetSizeStep();

    protected override void OnUpdateSliderValue(int value)
    {
        // Stored first, because UpdateButtonGroupsSize reads the scale back from the configuration
        // data and would otherwise show the size of the previous step.
        configurationData.SetSizeStep(value);
        buttonConfigureController?.UpdateButtonGroupsSize();
    }
}
