/*
 * Fits a side panel to its rows and slides it between a shown and a hidden resting place. OnCreate
 * collects the rows, and a change of language or map data starts Resize, which measures them at
 * the end of the frame and snaps the panel into place. BringForward, DismissBack and
 * SwtichPanelState go through FadePanel, which sets _panelState and starts a slide and two fades.
 * RestingX and Reach follow from that state and the current width, so both must be up to date
 * before they are read. Display fades the whole group separately.
 */
using Engine.Audio;
using Engine.UI;
using Orvex.Tween;

/// <summary>The frame of a map's progress table. It fits its rows, and slides out of the way to its edge.</summary>
[Requires(typeof(UiGroup))]
public sealed class MapInfoPanel : Behaviour
{
    private const float OverlappingValue = 1f;
    private const float PanelOffScreenPadding = 20f;

    /// <summary>A shown panel keeps off the edge of the screen by as much as the footer's buttons do.</summary>
    private const float PanelEdgeMargin = 10f;
    private const float MinInfoHeight = 30f;
    private const float MinPanelWidth = 100f;
    private const float TextInfoValueWidth = 22f;
    private const float MinDistanceBetweenInfoTexts = 12f;
    private const EaseType Ease = EaseType.CircEaseOut;

    [Authored] private Positioning _positioning = Positioning.Right;
    [Authored] private UiGroup _panelRootCG = null!;
    [Authored] private float _panelHidingAlpha = 0.5f;
    [Authored] private Button? _panelButton;
    [Authored] private UiRect? _buttonIconRect;
    [Authored] private UiRect? _labelPanel;
    [Authored] private ColumnLayout? _infoTextLayoutGroup;
    [Authored] private UiGroup _infoTextCanvasGroup = null!;
    [Authored] private float _panelFadeDuration = 0.6f;
    [Authored] private float _textFadeDuration = 0.45f;
    [Authored] private AudioClip? _infoPanelInteractionClip;

    private PanelState _panelState;
    private MapInfoElement[] _infoElements = [];
    private int? _panelMovingTweenId;
    private int? _panelAlphaTweenId;
    private int? _infoTextTweenId;
    private int? _mainPanelCgTweenId;

    /// <summary>The edge of the screen that the panel hangs from.</summary>
    public enum Positioning
    {
        Left,
        Right,
    }

    private enum PanelState
    {
        Showing,
        Hiding,
    }

    private UiRect Panel => RequireComponent<UiRect>();

    private UiGroup MainGroup => RequireComponent<UiGroup>();

    private bool IsShowing => _panelState == PanelState.Showing;

    /// <summary>
    /// Offset of the panel's middle from its edge, mirrored by the factor -1 on the right. At a
    /// width of 100 on the right it is -(10 + 50) = -60 when shown and -(20 - 50) = 30 when hidden,
    /// which leaves a strip of 20 in view.
    /// </summary>
    private float RestingX => (_positioning == Positioning.Right ? -1f : 1f)
        * (IsShowing ? PanelEdgeMargin + Panel.Size.X / 2f : PanelOffScreenPadding - Panel.Size.X / 2f);

    /// <summary>How far in from its edge of the screen the panel reaches where it rests now.</summary>
    public float Reach => IsShowing ? PanelEdgeMargin + Panel.Size.X : PanelOffScreenPadding;

    public bool HangsOnTheRight => _positioning == Positioning.Right;

    public void BringForward() => FadePanel(PanelState.Showing);

    public void DismissBack() => FadePanel(PanelState.Hiding);

    public void SwtichPanelState() => FadePanel(IsShowing ? PanelState.Hiding : PanelState.Showing);

    /// <param name="forceToChange">Also fades a panel that has been slid away.</param>
    public void Display(bool visible, bool forceToChange)
    {
        Tweener.StopIfExists(_mainPanelCgTweenId);
        if (!IsShowing && !forceToChange)
            return;

        _mainPanelCgTweenId = MainGroup.LTAlphaTo(visible ? 1f : 0f, _panelFadeDuration)
            .InRealTime(Ease).TargetObjectID;
        // Set at once and not when the fade ends, so a panel on its way out no longer takes input.
        MainGroup.Interactable = MainGroup.BlocksPointer = visible;
    }

    public void ResetPanelDisplay()
    {
        Tweener.StopIfExists(_mainPanelCgTweenId);
        MainGroup.Show();
    }

    public void UpdatePanelSize() => Panel.SizeOffset = new Vector2(CalculatePanelWidth(), CalculatePanelHeight());

    /// <summary>
    /// DefaultIfEmpty gives 0 where there are no rows, since Max would throw. A longest name of 60
    /// with padding of 8 gives 60 + 22 + 8 + 12 = 102, while no rows give 42, raised to 100.
    /// </summary>
    public float CalculatePanelWidth() => MathF.Max(
        MinPanelWidth,
        _infoElements.Select(row => row.GetInfoKeyWidith()).DefaultIfEmpty().Max()
        + TextInfoValueWidth + (_infoTextLayoutGroup?.Padding.Size.X ?? 0f) + MinDistanceBetweenInfoTexts);

    public float CalculatePanelHeight() =>
        (_infoTextLayoutGroup?.PreferredHeight ?? MinInfoHeight) + (_labelPanel?.Size.Y ?? 0f) - OverlappingValue;

    /// <summary>
    /// The angle is 0 for a panel shown on the right or hidden on the left, and 180 in the other
    /// two cases.
    /// </summary>
    public void UpdateButtonIconRotation() =>
        _buttonIconRect?.Transform.LocalAngle = IsShowing == (_positioning == Positioning.Right) ? 0f : 180f;

    protected override void OnCreate() => _infoElements = GetComponentsInChildren<MapInfoElement>();

    protected override void OnEnable()
    {
        this.ListenToClick(_panelButton, SwtichPanelState);
        this.ListenToLanguage(StartResizing);
        GetComponent<MapInfoData>()?.InfoDataUpdated += StartResizing;
    }

    protected override void OnDisable() => GetComponent<MapInfoData>()?.InfoDataUpdated -= StartResizing;

    private void FadePanel(PanelState target)
    {
        if (_panelState == target)
            return;

        // The new state comes first, for IsShowing, RestingX and the icon's angle below read it.
        _panelState = target;
        foreach (var tween in (ReadOnlySpan<int?>)[_panelMovingTweenId, _infoTextTweenId, _panelAlphaTweenId])
            Tweener.StopIfExists(tween);

        var (textAlpha, bodyAlpha) = IsShowing ? (1f, 1f) : (0f, _panelHidingAlpha);
        _panelMovingTweenId = Panel.LTAnchoredPositionXTo(RestingX, _panelFadeDuration).InRealTime(Ease).TargetObjectID;
        _infoTextTweenId = _infoTextCanvasGroup.LTAlphaTo(textAlpha, _textFadeDuration).InRealTime(Ease).TargetObjectID;
        _panelAlphaTweenId = _panelRootCG.LTAlphaTo(bodyAlpha, _textFadeDuration).InRealTime(Ease).TargetObjectID;
        UpdateButtonIconRotation();
        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(_infoPanelInteractionClip);
    }

    private void StartResizing() => StartRoutine(Resize());

    private IEnumerator<Wait> Resize()
    {
        yield return Wait.EndOfFrame;
        // RestingX depends on the width, so the size is set before it is read.
        UpdatePanelSize();
        // A running slide heads for a place worked out from the old width; it is stopped and the
        // panel jumps to the new one.
        Tweener.StopIfExists(_panelMovingTweenId);
        Panel.AnchoredPosition = Panel.AnchoredPosition with { X = RestingX };
        UpdateButtonIconRotation();
    }
}
