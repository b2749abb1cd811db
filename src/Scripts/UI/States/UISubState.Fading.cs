/*
 * Fades a page in and out and decides when it accepts pointers. Entry starts two independent
 * tweens: a short timer that unblocks pointers, and the alpha fade itself. Exit stops both, blocks
 * pointers at once, and fades the page out unless it is to stay visible beneath an overlay. When a
 * fade ends, the alpha tells which of the visible or invisible hooks to run.
 */
using Engine.UI;
using Orvex.Tween;

public abstract partial class UISubState
{
    [Authored] private float panelFadeInDuration = 0.5f;
    [Authored] private float panelFadeOutDuration = 0.25f;
    [Authored] private float raycastUnblockDelay = 0.15f;
    [Authored] private bool overrideFadeInDuration;
    [Authored] private float overridedFadeInDuration;
    [Authored] private bool overrideFadeOutDuration;
    [Authored] private float overridedFadeOutDuration;

    /// <summary>
    /// Set at each exit, and read by DismissPagesBeneath to find pages that are still drawn though
    /// no longer current.
    /// </summary>
    private bool _isBeneathOverlay;
    /// <summary>
    /// Only gives the timer tween something to drive; no decision is based on its value.
    /// </summary>
    private float canvasBlockerTimer;
    private Action<float> canvasBlockerTimerTracker = null!;
    private Action<bool> canvasBlockerCompletionCallback = null!;
    private Action<bool> canvasFadingCompletionCallback = null!;
    private int? canvasBlockerTweenId;
    private int? canvasGroupFadeTweenId;

    [Authored] protected EaseType panelFadeInEaseType { get; private set; } = EaseType.CubicEaseOut;

    [Authored] protected EaseType panelFadeOutEaseType { get; private set; } = EaseType.CubicEaseOut;

    protected UiGroup canvasGroup => field ??= RequireComponent<UiGroup>();

    /// <summary>
    /// Virtual, and also read by AtMostAFade, so an override changes the input delays as well as
    /// the fade.
    /// </summary>
    public virtual float GetFadeInDuration() => overrideFadeInDuration ? overridedFadeInDuration : panelFadeInDuration;

    public virtual float GetFadeOutDuration() =>
        overrideFadeOutDuration ? overridedFadeOutDuration : panelFadeOutDuration;

    /// <summary>Runs when the page starts to take clicks and touches.</summary>
    protected virtual void OnUnblockCanvasRaycast()
    {
    }

    protected virtual void OnPanelIsCompletelyVisible()
    {
    }

    protected virtual void OnPanelIsCompletelyInvisible()
    {
    }

    /// <summary>How long the page holds back before it fades in.</summary>
    protected virtual float GetFadeInDelay() => 0f;

    /// <summary>How long the page left for this one may still be seen; 0 once it is gone, or gone with its room.</summary>
    protected float GetPreviousPageFadeOutDuration() =>
        uiStateMachine?.PreviousState is UISubState previous && previous != this && previous.Exists()
        && previous.canvasGroup.Alpha > 0f
            ? previous.GetFadeOutDuration()
            : 0f;

    /// <summary>
    /// Sets the end state at once, with no tween and no visible or invisible hook.
    /// </summary>
    protected void ActivatePanelCanvasGroup(bool value) =>
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (value ? 1f : 0f, value);

    /// <summary>
    /// Must run before the first fade or timer, which pass these delegates to the tweens. Storing
    /// them avoids a new delegate on each use.
    /// </summary>
    private void MakeFadingCallbacks()
    {
        canvasBlockerTimerTracker = CanvasBlockerTimerTracker;
        canvasBlockerCompletionCallback = CanvasBlockerCompletionCallback;
        canvasFadingCompletionCallback = CanvasFadingCompletionCallback;
    }

    /// <summary>
    /// Keeps a delay from outlasting the shorter fade. With fades of 0.5 and 0.25, a delay of 0.15
    /// stays 0.15; with a fade-out of 0.1 it becomes 0.1, and with an instant fade 0.
    /// </summary>
    private float AtMostAFade(float seconds) =>
        MathF.Min(seconds, MathF.Min(GetFadeInDuration(), GetFadeOutDuration()));

    private float GetRaycastUnblockDelay() => AtMostAFade(raycastUnblockDelay);

    private void FadeInCanvasGroupPanel()
    {
        // A page uncovered from beneath an overlay is still at full alpha, so it takes pointers at
        // once and does not wait for the timer.
        if (canvasGroup.Alpha == 1f)
            canvasGroup.BlocksPointer = true;
        FadeCanvasGroupPanel(1f, GetFadeInDuration(), panelFadeInEaseType, GetFadeInDelay());
    }

    private void FadeOutCanvasGroupPanel(bool staysBeneathOverlay)
    {
        // A timer left running would give pointers back to a page that is gone.
        Tweener.StopIfExists(canvasBlockerTweenId);
        // The next timer tween starts from this value, so it must be back at 0.
        canvasBlockerTimer = 0f;

        Tweener.StopIfExists(canvasGroupFadeTweenId);
        canvasGroup.BlocksPointer = false;
        _isBeneathOverlay = staysBeneathOverlay;
        // Beneath an overlay the page keeps its alpha and loses only its pointers.
        if (!staysBeneathOverlay)
            FadeCanvasGroupPanel(0f, GetFadeOutDuration(), panelFadeOutEaseType);
    }

    private void FadeCanvasGroupPanel(float targetAlpha, float duration, EaseType easeType, float delay = 0f)
    {
        // A page that is left and entered in one frame still has its full alpha, and a fade-out about to begin.
        Tweener.StopIfExists(canvasGroupFadeTweenId);
        // With nothing to animate, the completion runs directly, so the hooks still fire, but
        // before this method returns. A zero duration with a delay still goes through the tween,
        // to keep the wait.
        if ((duration <= 0f && delay <= 0f) || canvasGroup.Alpha == targetAlpha)
        {
            canvasGroup.Alpha = targetAlpha;
            CanvasFadingCompletionCallback(true);
            return;
        }

        canvasGroupFadeTweenId = canvasGroup.LTAlphaTo(targetAlpha, duration)
            .InRealTime(easeType)
            .SetDelay(delay)
            .SetCompletionCallback(canvasFadingCompletionCallback)
            .TargetObjectID;
    }

    private void CanvasFadingCompletionCallback(bool completed)
    {
        // Goes by the alpha reached and not by the target, so a fade that ends anywhere between 0
        // and 1 calls neither hook.
        if (completed && canvasGroup.Alpha == 1f)
        {
            OnPanelIsCompletelyVisible();
        }
        else if (completed && canvasGroup.Alpha == 0f)
        {
            // Widgets are told before the page's own hook runs.
            foreach (var handler in _invisibleHandlers)
                handler.OrNull()?.OnStateIsInvisible();
            OnPanelIsCompletelyInvisible();
        }
    }

    private void StartCanvasBlockerCounter()
    {
        var delay = GetRaycastUnblockDelay();
        if (delay <= 0f)
        {
            // The callback ignores its argument, so false does not mean failure here.
            CanvasBlockerCompletionCallback(false);
            return;
        }

        // Runs from 0 to 1 over the delay, independent of the time scale, so it still ends when
        // game time stands still.
        canvasBlockerTweenId = canvasBlockerTimer.LTTo(1f, delay, canvasBlockerTimerTracker)
            .SetTimeScaleDependency(false)
            .SetCompletionCallback(canvasBlockerCompletionCallback)
            .TargetObjectID;
    }

    private void CanvasBlockerTimerTracker(float value) => canvasBlockerTimer = value;

    private void CanvasBlockerCompletionCallback(bool completed)
    {
        canvasGroup.BlocksPointer = true;
        canvasBlockerTimer = 0f;
        // Runs after pointers are restored, so an override can open further controls together with
        // the page.
        OnUnblockCanvasRaycast();
    }
}
