/*
 * Shows a panel by tweening alpha and width side by side, and puts it away at the end by moving it
 * to a resting position with its mask off. FadeInPanel starts the sequence; its alpha callback
 * calls FadeOutPanel when the style is automatic, and that one's callback calls PutAway. A derived
 * class must set TargetWidth before FadeInPanel, which reads it for the tween. PanelDisplaying
 * lets a listener shift the panel once it has been placed.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A piece of news in the HUD: it grows out of a narrow strip, stays for a while and shrinks away.</summary>
[Requires(typeof(UiRect))]
[Requires(typeof(UiGroup))]
public class InfoPanelUIController : Behaviour
{
    protected const float PanelSidePadding = 30f;

    private const float horizontalMinSize = 15f;
    private const float ShrinkHeadStart = 0.25f;

    private static readonly Vector2 restPosition = new(0f, 100f);

    [Authored] private float panelFadeDelay = 0.35f;
    [Authored] private float fadeDuration = 0.75f;
    [Authored] private FadeOutStyle fadeOutStyle = FadeOutStyle.Automatic;
    [Authored] private float visibleDuration = 2f;

    private UiGroup canvasGroup = null!;
    private Vector2 defaultPosition;
    private float activationTime;
    private int? fadeTweenId;
    private int? rectTweenId;

    public event Action? PanelDisplaying;

    public enum FadeOutStyle
    {
        Automatic = 0,
        Manual = 1,
    }

    public bool IsPanelActive { get; private set; }

    public UiRect Rect => field ??= RequireComponent<UiRect>();

    protected Vector2 InitialSize { get; private set; }

    protected float TargetWidth { get; set; }

    private Vector2 MinSize => InitialSize with { X = horizontalMinSize };

    public float GetTotalFadeSequenceTime() => visibleDuration + fadeDuration + panelFadeDelay;

    public void FadeInPanel()
    {
        (IsPanelActive, activationTime) = (true, Time.Now);
        // Set anew at each showing, so a shift made by a PanelDisplaying listener does not carry
        // over to the next.
        Rect.AnchoredPosition = defaultPosition;
        SetMaskActive(true);
        fadeTweenId = canvasGroup.LTAlphaFromTo(0f, 1f, fadeDuration)
            .SetDelay(panelFadeDelay).SetCompletionCallback(FadeInCompleteCallback).TargetObjectID;
        rectTweenId = Rect.LTSizeDeltaFromTo(MinSize, InitialSize with { X = TargetWidth }, fadeDuration)
            .SetEaseType(EaseType.CubicEaseOut).SetDelay(panelFadeDelay).TargetObjectID;
        PanelDisplaying?.Invoke();
    }

    public void FadeOutPanel(float? after = null)
    {
        var delay = after ?? visibleDuration;
        // The fade waits 0.25 longer than the shrinking and lasts 0.25 less, so both end together:
        // after a delay of 2, with 0.75 to fade, the width runs from 2 to 2.75 and the alpha from
        // 2.25 to 2.75.
        var headStart = delay > 0f ? ShrinkHeadStart : 0f;
        fadeTweenId = canvasGroup.LTAlphaTo(0f, MathF.Max(fadeDuration - headStart, 0f))
            .SetEaseType(EaseType.CubicEaseInOut).SetDelay(delay + headStart)
            .SetCompletionCallback(FadeOutCompleteCallback).TargetObjectID;
        rectTweenId = Rect.LTSizeDeltaTo(MinSize, fadeDuration)
            .SetEaseType(EaseType.CubicEaseInOut).SetDelay(delay).TargetObjectID;
    }

    protected override void OnValidate() => visibleDuration = MathF.Max(visibleDuration, 0f);

    protected override void OnCreate()
    {
        canvasGroup = RequireComponent<UiGroup>();
        (defaultPosition, InitialSize) = (Rect.AnchoredPosition, Rect.SizeOffset);
        // Until a derived class sets another width, the panel opens to its authored one.
        TargetWidth = InitialSize.X;
        UIUtility.SetCanvasGroupActive(canvasGroup, false);
        PutAway();
    }

    protected override void OnEnable() => this.Listen<SceneUnloadCompleted>(OnSceneUnloadCompleted);

    private void FadeInCompleteCallback(bool completed)
    {
        // A fade-in that was cut short starts no fade-out, and in the manual style the panel stays
        // until FadeOutPanel is called.
        if (completed && fadeOutStyle == FadeOutStyle.Automatic)
            FadeOutPanel();
    }

    private void FadeOutCompleteCallback(bool completed)
    {
        if (completed)
            PutAway();
    }

    private void PutAway()
    {
        Rect.AnchoredPosition = restPosition;
        SetMaskActive(false);
        IsPanelActive = false;
    }

    private void SetMaskActive(bool value) => GetComponent<RectMask>()?.Enabled = value;

    private void OnSceneUnloadCompleted(SceneUnloadCompleted unload)
    {
        if (canvasGroup.Alpha <= 0f)
            return;

        Tweener.StopIfExists(fadeTweenId);
        Tweener.StopIfExists(rectTweenId);
        // Waits out what is left until the fade-out was due: with the defaults 2 + 0.75 + 0.35 =
        // 3.1 and 1.1 gone, it starts in 2. Once that time is over it starts at once.
        FadeOutPanel(MathF.Max(GetTotalFadeSequenceTime() - (Time.Now - activationTime), 0f));
    }
}
