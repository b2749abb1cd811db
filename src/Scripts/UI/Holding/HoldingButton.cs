/*
 * Puts a hold's progress on screen through the alpha of a group, and leaves the shape of the fill
 * to derived classes. Starting shows the group, completing fades it out, and the end of that fade
 * or a termination returns it to the hidden default.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The fill of a hold-to-confirm button: unseen while idle, and fading away once complete.</summary>
public abstract class HoldingButton : ButtonHoldingAction
{
    [Authored] private float _completionFadingDuration;

    private UiGroup _canvasGroup = null!;
    private int? _canvasTweenId;
    private Action<bool> _fadeOutCompleteAction = null!;

    public enum Direction
    {
        RightToLeft,
        TopToBottom,
        LeftToRight,
        BottomToTop,
    }

    [Authored] protected Direction _direction { get; private set; } = Direction.LeftToRight;

    protected Axis FillAxis =>
        _direction is Direction.RightToLeft or Direction.LeftToRight ? Axis.Horizontal : Axis.Vertical;

    protected override void OnCreate()
    {
        _canvasGroup = SceneObject.GetOrAddComponent<UiGroup>();
        _fadeOutCompleteAction = FadeOutCompleted;
        // This runs the derived override, so a derived class must have its own parts ready before
        // it calls this method.
        OnResetToDefault();
    }

    protected override void OnStarting() => SetAlpha(1f);

    /// <summary>
    /// The fill stays full during the fade, since the reset waits for the fade's end.
    /// </summary>
    protected override void OnCompleted() =>
        _canvasTweenId = _canvasGroup.LTAlphaTo(0f, _completionFadingDuration)
            .InRealTime(EaseType.QuadEaseOut)
            .SetCompletionCallback(_fadeOutCompleteAction)
            .TargetObjectID;

    protected override void OnTerminated() => OnResetToDefault();

    protected virtual void OnResetToDefault() => SetAlpha(0f);

    protected float GetRectSizeByDirection(UiRect rect) => rect.Size.Along(FillAxis);

    private void FadeOutCompleted(bool completed) => OnResetToDefault();

    private void SetAlpha(float alpha)
    {
        // A new hold can begin while the last completion is still fading, and that fade would hide
        // it again.
        Tweener.StopIfExists(_canvasTweenId);
        _canvasGroup.Alpha = alpha;
    }
}
