/*
 * Shows one place in its locked, known or completed look and passes on clicks on its button.
 * DisplayPanel sets the look, and IsActive reads it back from the canvas group's alpha instead of
 * a flag of its own. SelectionCursor relies on IsActive to choose the points it may snap to, and
 * listens to LocationPointClicked.
 */
using Engine.Rendering;
using Engine.UI;

/// <summary>A place on the world map: locked, known or completed. A place that has no rooms stays locked.</summary>
public sealed class LocationPointController : Behaviour
{
    /// <summary>The name of the location, whether or not the game has it.</summary>
    [Authored] private string _place = "";
    [Authored] private Image? targetMapPart;
    [Authored] private Image? icon;
    [Authored] private Label? locationNameText;
    [Authored] private Image? textGlow;
    [Authored] private Sprite? iconCompletedSprite;
    [Authored] private Color textCompletedColor = Color.White;
    [Authored] private Button _button = null!;
    [Authored] private UiGroup _canvasGroup = null!;
    [Authored] private UiGroup? _lockedLook;

    public event Action<LocationPointController>? LocationPointClicked;

    /// <summary>
    /// Only a result that was found is kept; while the lookup gives null, each read searches again.
    /// </summary>
    public LocationData? LocationData =>
        field ??= GameplayResources.Instance.LocationDataContainer.FindLocationData(_place);

    public string? LocationName => LocationData?.LocationName;

    public Label? LocationNameText => locationNameText;

    public NonDiscoverWarning? NonDiscoverWarning => field ??= GetComponentInChildren<NonDiscoverWarning>();

    public bool IsActive => _canvasGroup.Alpha > 0f;

    public void DisplayPanel(bool visible, bool completed)
    {
        UIUtility.SetCanvasGroupActive(_canvasGroup, visible);
        UIUtility.SetCanvasGroupVisibility(_lockedLook, !visible);
        UIUtility.SetImageActive(targetMapPart, visible);
        UIUtility.SetImageActive(textGlow, completed);
        // The glow and map part are set on each call, but the text colour and the sprite are
        // changed only for a completed place and are not set back here.
        if (!completed)
            return;

        UIUtility.SetUITextColor(locationNameText, textCompletedColor);
        UIUtility.SetImageSprite(icon, iconCompletedSprite, setToNativeSize: true);
    }

    /// <summary>
    /// Moves the focus to the button and does not itself raise LocationPointClicked.
    /// </summary>
    public void Select() => Selection.Current = _button.SceneObject;

    public void SelectWorldmapLocation() => LocationPointClicked?.Invoke(this);

    protected override void OnCreate() => NonDiscoverWarning?.SetActiveNonAnimated(false);

    protected override void OnEnable() => this.ListenToClick(_button, SelectWorldmapLocation);
}
