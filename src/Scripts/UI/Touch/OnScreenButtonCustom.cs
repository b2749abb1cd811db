using Engine.UI;

/// <summary>Presses and releases a gamepad button once per tap, as the finger lifts.</summary>
public sealed class OnScreenButtonCustom : OnScreenControl, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    // Taken, so that the press does not pass on to whatever is above.
    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer) => Send(0f);

    public void OnPointerClick(PointerEvent pointer)
    {
        Send(1f);
        Send(0f);
    }
}
