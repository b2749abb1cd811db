using Engine.Input;

namespace Engine.UI;

/// <summary>Shows a key cap or a pad button, whichever the player used last, and takes on its size.</summary>
public sealed class PromptSwitch : UiComponent
{
    [Authored] private UiGroup _keyCap = null!;
    [Authored] private UiGroup _padButton = null!;

    protected override void OnEnable()
    {
        Devices.PromptStyleChanged += Show;
        Show(Devices.PromptStyle);
    }

    protected override void OnDisable() => Devices.PromptStyleChanged -= Show;

    private void Show(PromptStyle style)
    {
        var (shown, hidden) = style == PromptStyle.KeyCaps ? (_keyCap, _padButton) : (_padButton, _keyCap);
        (shown.Alpha, hidden.Alpha) = (1f, 0f);
        UiRect.Size = shown.RequireComponent<UiRect>().Size;
    }
}
