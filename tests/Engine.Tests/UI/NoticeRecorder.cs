/*
 * Lets tests see which objects got a notice and in what order, by adding the object's name and the
 * kind of notice to one list shared by all recorders.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes down the pointer and selection notices that reach its object.</summary>
public sealed class NoticeRecorder : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    public static List<string> Heard { get; } = [];

    /// <summary>
    /// Holds the event object of the latest press itself, so changes made to that event afterwards
    /// show here.
    /// </summary>
    public PointerEvent? Pointer { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Pointer = pointer;
        Heard.Add($"{Name} down");
    }

    public void OnPointerUp(PointerEvent pointer) => Heard.Add($"{Name} up");

    public void OnPointerClick(PointerEvent pointer) => Heard.Add($"{Name} click");

    public void OnSelect() => Heard.Add($"{Name} select");

    public void OnDeselect() => Heard.Add($"{Name} deselect");
}
