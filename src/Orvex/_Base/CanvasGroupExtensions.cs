using Engine.UI;

namespace Orvex;

/// <summary>Shows or hides a group of the interface at once, together with its power to take input.</summary>
public static class CanvasGroupExtensions
{
    public static void Show(this UiGroup group) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (1f, true, true);

    public static void Hide(this UiGroup group) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (0f, false, false);
}
