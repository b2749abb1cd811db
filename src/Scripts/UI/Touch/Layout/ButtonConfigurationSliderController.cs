/// <summary>A slider of the layout editor.</summary>
public abstract class ButtonConfigurationSliderController : SteppedSliderController
{
    [Authored] protected ButtonConfigurationData configurationData { get; private set; } = null!;

    /// <summary>
    /// Found among the parents on first use and then kept; it is null outside a layout editor, so
    /// subclasses call it with ?.
    /// </summary>
    protected ButtonConfigureController? buttonConfigureController =>
        field ??= GetComponentInParent<ButtonConfigureController>();

    public void ShowStoredValue() => SetSliderValue(GetCurrentValue(), playSfx: false);
}
