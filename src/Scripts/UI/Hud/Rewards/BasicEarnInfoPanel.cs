/*
 * Runs a counter through wait, slide-in, stay and slide-out with pairs of tweens, one on the
 * group's alpha and one on the rect's position. A subclass sets its text and calls FadeInPanel;
 * the alpha tween's callback then calls FadeOutPanel, whose own callback returns the panel to its
 * start position and to None. The stored state and the alpha together give the phase, by which
 * OnSceneUnloadCompleted chooses the half of the sequence to start again.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>
/// A small counter of something earned, which slides a short way to its place, stays, and slides back as it
/// fades. A room change lets it finish its sequence on time.
/// </summary>
public abstract class BasicEarnInfoPanel : Behaviour
{
    private const float FadeOutLead = 0.25f;

    [Authored] private float _fadeInDelay = 1f;
    [Authored] private float _fadeInDuration = 1f;
    [Authored] private float _fadeOutDuration = 1f;
    [Authored] private float _visibleDuration = 2f;
    [Authored] private float _movingOffset;

    private UiRect? _rectTransform;
    private UiGroup? _canvasGroup;
    private Vector2 _defaultPosition;
    private Vector2 _moveInStartPosition;
    private float _activationTime;
    private int? _fadeTweenId;
    private int? _rectTweenId;
    /// <summary>
    /// Holds only None, Delay or Visible; FadeIn and FadeOut are worked out by panelState from the
    /// alpha.
    /// </summary>
    private PanelState _panelState;

    public enum PanelState
    {
        None = 0,
        Delay = 1,
        FadeIn = 2,
        FadeOut = 3,
        Visible = 4,
    }

    /// <summary>The phase, read from the stored one and the panel's alpha.</summary>
    public PanelState panelState => (_panelState, _canvasGroup?.Alpha) switch
    {
        (PanelState.Visible, 1f) => PanelState.Visible,
        (PanelState.Visible, < 1f) => PanelState.FadeOut,
        (PanelState.Delay, 0f) => PanelState.Delay,
        (PanelState.Delay, > 0f) => PanelState.FadeIn,
        _ => PanelState.None,
    };

    public void FadeInPanel(float? delay = null)
    {
        _activationTime = Time.Now;
        // At a time scale of 0.5 a delay of 1 is passed on as 0.5, which on scaled time still
        // lasts one real second.
        var wait = (delay ?? _fadeInDelay) * Time.Scale;
        _fadeTweenId = _canvasGroup?.LTAlphaTo(1f, _fadeInDuration)
            .SetEaseType(EaseType.CubicEaseOut)
            .SetDelay(wait)
            .SetCompletionCallback(FadeInCompletionCalback)
            .TargetObjectID;
        _rectTweenId = _rectTransform?.LTAnchoredPositionTo(_defaultPosition, _fadeInDuration)
            .SetDelay(wait)
            .SetEaseType(EaseType.CubicEaseOut)
            .TargetObjectID;
        _panelState = PanelState.Delay;
    }

    public void FadeOutPanel(float? visibleDuration = null)
    {
        var visible = visibleDuration ?? _visibleDuration;
        // The fade starts 0.25 after the slide but is shorter by as much, so both end together:
        // with a stay of 2 and a duration of 1, the slide runs from 2 to 3 and the fade from 2.25
        // to 3. Without a stay both start at once and last the full duration.
        var lead = visible > 0f ? FadeOutLead : 0f;
        _fadeTweenId = _canvasGroup?.LTAlphaTo(0f, MathF.Max(_fadeOutDuration - lead, 0f))
            .SetDelay(lead + visible)
            .SetEaseType(EaseType.SineEaseIn)
            .SetCompletionCallback(FadeOutCompletionCallback)
            .TargetObjectID;
        _rectTweenId = _rectTransform?.LTAnchoredPositionTo(_moveInStartPosition, _fadeOutDuration)
            .SetDelay(visible)
            .SetEaseType(EaseType.SineEaseIn)
            .TargetObjectID;
        _panelState = PanelState.Visible;
    }

    public void FadeInCompletionCalback(bool completed) => FadeOutPanel(_visibleDuration);

    public void FadeOutCompletionCallback(bool completed)
    {
        _rectTransform?.AnchoredPosition = _moveInStartPosition;
        _panelState = PanelState.None;
    }

    protected override void OnCreate()
    {
        _rectTransform = GetComponent<UiRect>();
        _canvasGroup = GetComponent<UiGroup>();
        // The authored position is the place to slide to, so it must be read before the panel is
        // moved to its start below.
        _defaultPosition = _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        _moveInStartPosition = _defaultPosition + new Vector2(_movingOffset, 0f);
        _canvasGroup?.Alpha = 0f;
        _panelState = PanelState.None;
        _rectTransform?.AnchoredPosition = _moveInStartPosition;
    }

    protected override void OnEnable() => this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);

    /// <summary>The tweens were cut by the change, so the panel takes up its sequence where the clock says it is.</summary>
    private void OnSceneUnloadCompleted(SceneUnloadCompleted unloaded)
    {
        // Read before the tweens are stopped and restarted, since both the alpha and the stored
        // state feed into it.
        var phase = panelState;
        if (phase == PanelState.None)
            return;

        Tweener.StopIfExists(_fadeTweenId);
        Tweener.StopIfExists(_rectTweenId);
        var elapsed = Time.Now - _activationTime;
        if (phase is PanelState.Delay or PanelState.FadeIn)
            FadeInPanel(MathF.Max(_fadeInDuration - elapsed, 0f));
        else
            FadeOutPanel(MathF.Max(_visibleDuration + _fadeOutDuration - elapsed, 0f));
    }
}
