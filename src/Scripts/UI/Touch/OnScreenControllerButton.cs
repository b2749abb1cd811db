using Engine.UI;

/// <summary>One button of a touch group: its look and the gamepad button that it holds.</summary>
public sealed class OnScreenControllerButton(SceneObject buttonObject)
{
    private static readonly Color pressedColor = Color.White;

    private readonly OnScreenButton? onScreenButton = buttonObject.GetComponentInChildren<OnScreenButton>();

    public SceneObject ButtonObject => buttonObject;

    public UiRect ButtonRect { get; } = buttonObject.GetOrAddComponent<UiRect>();

    public ConfigurableOnScreenButton? ConfigurableOnScreenButton { get; } =
        buttonObject.GetComponentInChildren<ConfigurableOnScreenButton>();

    public void SetButtonDown(PointerEvent pointer)
    {
        ConfigurableOnScreenButton?.ChangeToColor(pressedColor);
        onScreenButton?.OnPointerDown(pointer);
    }

    /// <summary>Unless forced, only the look changes and the button stays held.</summary>
    public void SetButtonUp(PointerEvent pointer, bool forceDeactivateButton)
    {
        ConfigurableOnScreenButton?.ChangeToDefaultColor();
        if (forceDeactivateButton)
            onScreenButton?.OnPointerUp(pointer);
    }
}
