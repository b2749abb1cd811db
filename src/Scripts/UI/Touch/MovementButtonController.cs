/*
 * Handles a press and each drag step alike: the button now nearest the finger goes down and the
 * rest of the group is forced up, so one direction gives way to another. Lifting the finger,
 * ending the drag or leaving the area releases them all.
 */
using Engine.UI;

/// <summary>Left and right. The finger can slide from one to the other.</summary>
public sealed class MovementButtonController
    : OnScreenButtonController, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer) => SetClosestButtonDown(pointer, forceDeactivateOtherButton: true);

    public void OnDragStart(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => SetAllButtonUp(pointer);

    public void OnDragEnd(PointerEvent pointer) => SetAllButtonUp(pointer);

    public void OnPointerExit(PointerEvent pointer) => SetAllButtonUp(pointer);
}
