/*
 * Places one touch button from the preferences, or from the default for the chosen hand, and
 * colours its graphic. The key depends only on the button type, so the copy in the layout editor
 * and the one in play share a stored place. Colour is handled apart from place:
 * ChangeToDefaultColor with a multiplier remembers it, and the overload without one uses it again
 * after a highlight.
 */
using Engine.UI;
using Orvex.Save;

/// <summary>The place and opacity of one touch button, in play and in the layout editor alike.</summary>
public sealed class ConfigurableOnScreenButton : Behaviour
{
    /// <summary>
    /// Each ControllerButtonType needs an entry, or reading Key throws. There is one key per
    /// button, not one per hand.
    /// </summary>
    private static readonly Dictionary<ControllerButtonType, string> positionSaveKeys = new()
    {
        [ControllerButtonType.AButton] = "aButPos",
        [ControllerButtonType.BButton] = "bButPos",
        [ControllerButtonType.XButton] = "xButPos",
        [ControllerButtonType.YButton] = "yButPos",
        [ControllerButtonType.LeftButton] = "leftButPos",
        [ControllerButtonType.RightButton] = "rightButPos",
    };

    [Authored] private float defaultButtonAlpha = 0.5f;
    [Authored] private float minOpacityMultiplier = 0.05f;
    [Authored] private Image buttonGraphic = null!;
    [Authored] private Vector2 defaultPositionRightHand;
    [Authored] private Vector2 defaultPositionLeftHand;

    private float opacityMultiplier = 1f;

    [Authored] public ControllerButtonType ButtonType { get; private set; }

    public UiRect RectTransform => field ??= RequireComponent<UiRect>();

    private string Key => positionSaveKeys[ButtonType];

    public void SetRightHandDefaultPosition(Vector2 position) => defaultPositionRightHand = position;

    public void SetLeftHandDefaultPosition(Vector2 position) => defaultPositionLeftHand = position;

    /// <summary>
    /// The hand matters only when no place is stored; a stored place is used for either hand.
    /// </summary>
    public void LoadConfiguration(bool isLeftHanded) =>
        RectTransform.AnchoredPosition = PlayerPrefsExtended.GetVector2(Key, GetDefaultPosition(isLeftHanded));

    public void LoadDefaultConfiguration(bool isLeftHanded) =>
        RectTransform.AnchoredPosition = GetDefaultPosition(isLeftHanded);

    public void SaveConfiguration() => PlayerPrefsExtended.SetVector2(Key, RectTransform.AnchoredPosition);

    public void DeleteConfiguration()
    {
        // Written out at once, whereas SaveConfiguration leaves the call to Save to its caller.
        PlayerPrefsExtended.DeleteKey(Key);
        PlayerPrefsExtended.Save();
    }

    public bool HasConfigurationKey() => PlayerPrefsExtended.HasKey(Key);

    public bool IsOnDefaultPosition() =>
        RectTransform.AnchoredPosition == defaultPositionRightHand
        || RectTransform.AnchoredPosition == defaultPositionLeftHand;

    /// <summary>
    /// Leaves opacityMultiplier alone, so ChangeToDefaultColor can restore the earlier look.
    /// </summary>
    public void ChangeToColor(Color color) => ChangeButtonGraphicColor(color);

    public void ChangeToDefaultColor(float multiplier)
    {
        // The floor keeps a button faintly visible at opacity step 0: with the initial values its
        // alpha is 0.5 times 0.05, or 0.025. A multiplier of 0.5 gives 0.25.
        opacityMultiplier = MathF.Max(minOpacityMultiplier, multiplier);
        ChangeToDefaultColor();
    }

    public void ChangeToDefaultColor() =>
        ChangeButtonGraphicColor(Color.White.WithAlpha(defaultButtonAlpha * opacityMultiplier));

    private Vector2 GetDefaultPosition(bool isLeftHanded) =>
        isLeftHanded ? defaultPositionLeftHand : defaultPositionRightHand;

    private void ChangeButtonGraphicColor(Color color) => buttonGraphic.Color = color;
}
