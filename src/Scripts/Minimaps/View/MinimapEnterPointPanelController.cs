/*
 * Shows or hides a minimap's enter points as one group and finds the active button that leads to a
 * scene, or the first active one. DisplayPanel keeps IsPanelActive and the UiGroup in step, and
 * OnCreate uses it to start hidden.
 */
using Engine.UI;

/// <summary>Holds a minimap's enter points, which only show while the player chooses where to travel.</summary>
[Requires(typeof(UiGroup))]
public sealed class MinimapEnterPointPanelController : Behaviour
{
    [Authored] private string? _targetLocation;

    public bool IsPanelActive { get; set; }

    /// <summary>
    /// Only a null authored name falls back to the parent minimap's. A failed lookup is not kept,
    /// so the next read tries again.
    /// </summary>
    public string TargetLocation =>
        (_targetLocation ??= GetComponentInParent<MinimapUIController>()?.UIDataLocationName) ?? "";

    private MinimapEnterPointButton[] Buttons => field ??= GetComponentsInChildren<MinimapEnterPointButton>();

    public void DisplayPanel(bool display)
    {
        IsPanelActive = display;
        UIUtility.SetCanvasGroupActive(GetComponent<UiGroup>(), display);
        if (display)
            GetComponentsInChildren<Selectable>().SetExplicitSelectables(useGroupInteraction: true);
    }

    public MinimapEnterPointButton? GetFirstActiveButton() => Array.Find(Buttons, button => button.IsButtonActive);

    public MinimapEnterPointButton? FindEnterPointButton(string? sceneName) =>
        Array.Find(Buttons, button => button.IsButtonActive && button.TargetSceneName == sceneName);

    protected override void OnCreate() => DisplayPanel(false);
}
