namespace Engine.UI;

/// <summary>Holds its button of the virtual gamepad for as long as it is pressed.</summary>
public sealed class OnScreenButton : OnScreenControl, IPointerDownHandler, IPointerUpHandler
{
    // A group of buttons may pass a press on to one that is hidden, which would then never let go.
    public void OnPointerDown(PointerEvent pointer) => Send(IsActiveAndEnabled ? 1f : 0f);

    public void OnPointerUp(PointerEvent pointer) => Send(0f);
}
