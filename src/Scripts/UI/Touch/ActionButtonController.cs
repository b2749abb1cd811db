using Engine.UI;

/// <summary>The face buttons. A second finger adds a button to the one already held.</summary>
public sealed class ActionButtonController : OnScreenButtonController, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => SetClosestButtonDown(pointer, forceDeactivateOtherButton: false);

    public void OnPointerUp(PointerEvent pointer) => SetAllButtonUp(pointer);
}
