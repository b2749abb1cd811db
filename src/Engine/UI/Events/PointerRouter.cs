/*
 * Turns the touch events of a frame into enter, exit, down, up, click and drag notices. Step
 * clears the deltas, passes the events one by one to Follow, which leads to Press, Move or
 * Release, and then aims the remaining pointers again. Each PointerEvent carries its own state
 * between frames: what it hit, entered, pressed and may click or drag. Press and Release aim
 * before they choose or tell handlers, since that refreshes Hit and the hover notices.
 */
using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Follows each touch over the canvases and sends the pointer notices.</summary>
internal sealed class PointerRouter(InputHub input)
{
    /// <summary>How far a press may wander and still be a click, as a share of the screen's height.</summary>
    private const float DragThreshold = 1f / 60f;

    private readonly List<PointerEvent> _pointers = [];
    /// <summary>
    /// Stays set after the release, which is why IsOverUi also asks for an active touch.
    /// </summary>
    private PointerEvent? _latest;

    /// <summary>Whether the latest touch is, or in this frame was, on something that takes pointers.</summary>
    public bool IsOverUi() => input.Touchscreen.ActiveTouches.Count > 0 && _latest?.Hit is not null;

    public void Step()
    {
        // Move adds to Delta, so two moves of 3 and 4 pixels the same way in one frame give 7.
        foreach (var pointer in _pointers)
            pointer.Delta = Vector2.Zero;

        var touches = input.Touchscreen.Events;
        for (var i = 0; i < touches.Count; i++)
            Follow(touches[i]);

        // Pages also open, close and move under a resting finger.
        foreach (var pointer in _pointers)
            Aim(pointer);

        input.ApplyPending();
    }

    private static void Aim(PointerEvent pointer)
    {
        pointer.Hit = HitTest.At(pointer.Position);
        if (pointer.Hit is { } hit)
            pointer.WorldPosition = Canvas.RootOf(hit)!.ScreenToWorld(pointer.Position);
        Hover(pointer, pointer.Hit?.Transform);
    }

    /// <summary>
    /// Entered runs from the innermost object outwards. Going from button A to its sibling C in
    /// panel B, [A, B] loses A, keeps B as an ancestor of C, and becomes [C, B]. A null target
    /// empties the list.
    /// </summary>
    private static void Hover(PointerEvent pointer, Transform? innermost)
    {
        var entered = pointer.Entered;
        while (entered is [var left, ..] && innermost?.IsWithin(left) != true)
        {
            entered.RemoveAt(0);
            Handlers.Tell<IPointerExitHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        var place = 0;
        for (var node = innermost; node is not null && !entered.Contains(node); node = node.Parent)
        {
            entered.Insert(place++, node);
            Handlers.Tell<IPointerEnterHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static void Press(PointerEvent pointer)
    {
        Aim(pointer);
        var hit = pointer.Hit?.Transform;
        // A press whose nearest select handler is not the selection clears it before the down
        // notice, so a down handler can still select its own object.
        if (Handlers.Nearest<ISelectHandler>(hit)?.SceneObject != Selection.Current)
            Selection.Current = null;

        pointer.Clickable = Handlers.Nearest<IPointerClickHandler>(hit);
        pointer.Dragged = Handlers.Nearest<IDragHandler>(hit);
        // Falling back to the clickable lets StartDrag see that click and drag belong to one
        // object.
        pointer.Pressed = Handlers.Nearest<IPointerDownHandler>(hit) ?? pointer.Clickable;
        Handlers.Tell<IPointerDownHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(PointerEvent pointer, Vector2 position)
    {
        if (position == pointer.Position)
            return;

        pointer.Delta += position - pointer.Position;
        pointer.Position = position;
        Aim(pointer);
        if (pointer.Dragged is null)
            return;

        // On a screen 1080 pixels high, the drag starts once the pointer is 18 pixels from where
        // it was pressed.
        var threshold = pointer.UsesDragThreshold ? DragThreshold * Screen.Height : 0f;
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) >= threshold)
            StartDrag(pointer);
        if (pointer.IsDragging)
            Handlers.Tell<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void StartDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        Handlers.Tell<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDragStart(e));
        // An object that took both press and drag keeps its press and may still be clicked on
        // release. For any other, the up notice comes now and the click is dropped.
        if (pointer.Pressed == pointer.Dragged)
            return;

        EndPress(pointer);
        pointer.Clickable = null;
    }

    private static void EndPress(PointerEvent pointer)
    {
        Handlers.Tell<IPointerUpHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        pointer.Pressed = null;
    }

    private static void Release(PointerEvent pointer, bool mayClick)
    {
        Aim(pointer);
        EndPress(pointer);
        if (mayClick && pointer.Clickable == Handlers.Nearest<IPointerClickHandler>(pointer.Hit?.Transform))
            Handlers.Tell<IPointerClickHandler>(pointer.Clickable, pointer, static (h, e) => h.OnPointerClick(e));
        if (pointer.IsDragging)
            Handlers.Tell<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDragEnd(e));

        pointer.IsDragging = false;
        Hover(pointer, null);
    }

    private void Follow(TouchEvent touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            _pointers.Add(_latest = new PointerEvent(touch.Id, touch.Position));
            Press(_latest);
            return;
        }

        if (Find(touch.Id) is not { } pointer)
            return;

        _latest = pointer;
        Move(pointer, touch.Position);
        if (touch.Phase == TouchPhase.Moved)
            return;

        // Once removed, the pointer is left out of the last aiming in Step, which would enter
        // objects again after the final exits.
        _pointers.Remove(pointer);
        Release(pointer, mayClick: touch.Phase == TouchPhase.Ended);
    }

    private PointerEvent? Find(int id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }
}
