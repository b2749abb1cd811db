/*
 * Represents one page in the tab bar: it reports clicks through TabSelected, colours its label and
 * shows a warning when its page holds something undiscovered. MenuTabController selects and
 * deselects the tabs and calls UpdateButtonWidth during its layout pass. The warning is refreshed
 * by that controller as well as by the target page's own DiscoverableStateChanged event.
 */
using Engine.UI;

/// <summary>One tab of the pause menu. Short names get more room around them than long ones.</summary>
[Requires(typeof(UiRect))]
public sealed class MenuTabButton : Behaviour, IPointerClickHandler
{
    [Authored] private float _inactiveColorAlpha = 0.35f;
    [Authored] private float _minButtonSize = 40f;
    [Authored] private float _maxButtonSize = 80f;
    /// <summary>
    /// Text of this width gets the largest padding, and text as wide as _minPaddingApplyWidth the
    /// smallest; that is why this figure is the lower of the two.
    /// </summary>
    [Authored] private float _maxPaddingApplyWidth = 20f;
    [Authored] private float _minPaddingApplyWidth = 60f;
    [Authored] private float _buttonPaddingMin = 6f;
    [Authored] private float _buttonPaddingMax = 20f;

    private NonDiscoverWarning? _nonDiscoverWarning;
    private Label? _tabText;
    private Color _defaultColor;

    public event Action<MenuTabButton>? TabSelected;

    [Authored] public MenuUISubState TargetMenuSubState { get; private set; } = null!;

    public float TextWidth => _tabText?.PreferredWidth ?? 1f;

    private Color _inactiveColor => _defaultColor.WithAlpha(_inactiveColorAlpha);

    public void OnPointerClick(PointerEvent pointer) => TabSelected?.Invoke(this);

    public void Select() => _tabText?.Color = UIColors.Accent;

    /// <summary>
    /// A tab that is not selected keeps its full colour if its page can be used, and is dimmed
    /// otherwise.
    /// </summary>
    public void Deselect() => _tabText?.Color = TargetMenuSubState.IsStateActive() ? _defaultColor : _inactiveColor;

    public void UpdateButtonWidth() =>
        UIUtility.SetRectTransformWidth(RequireComponent<UiRect>(), CalculateButtonWidth(TextWidth));

    public void UpdateDiscoverWarningState() =>
        _nonDiscoverWarning?.SetActive(GetComponentInParent<MenuUIState>() is { HasAllAbilities: true }
            && TargetMenuSubState.HasAnyNonDiscoveredContent());

    public void HideDiscoverWarning() => _nonDiscoverWarning?.SetActive(false);

    protected override void OnCreate()
    {
        _nonDiscoverWarning = GetComponent<NonDiscoverWarning>();
        _tabText = GetComponentInChildren<Label>();
        _defaultColor = _tabText?.Color ?? UIColors.Default;
    }

    protected override void OnEnable() => TargetMenuSubState.DiscoverableStateChanged += UpdateDiscoverWarningState;

    /// <summary>
    /// Must mirror OnEnable, or the page would go on calling a disabled tab, and would call it
    /// twice after the next enabling.
    /// </summary>
    protected override void OnDisable() => TargetMenuSubState.DiscoverableStateChanged -= UpdateDiscoverWarningState;

    /// <summary>The width of the tab around a text of this width, in whole even units.</summary>
    public float CalculateButtonWidth(float textWidth)
    {
        // With the default fields, a text 40 wide lies halfway between 60 and 20, so shortness is
        // 0.5 and the padding 6 + 14 × 0.5 = 13. That becomes 14, and 14 + 40 gives a tab 54 wide,
        // within the limits of 40 and 80.
        var text = Scalar.RoundAwayFromZero(textWidth);
        var shortness = Scalar.InverseLerp(_minPaddingApplyWidth, _maxPaddingApplyWidth, text);
        var padding = Scalar.RoundAwayFromZero(Scalar.Lerp(_buttonPaddingMin, _buttonPaddingMax, shortness));
        return Scalar.Clamp(MakeEven(padding) + MakeEven(text), _minButtonSize, _maxButtonSize);
    }

    /// <summary>
    /// Odd values move one away from zero: 13 becomes 14, 14 stays, and -3 becomes -4 because the
    /// remainder is then -1.
    /// </summary>
    private static int MakeEven(int value) => value + value % 2;
}
