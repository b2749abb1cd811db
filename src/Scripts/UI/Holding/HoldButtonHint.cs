/*
 * Fades a label in on request, keeps it for a counted time and fades it out again. ShowHint starts
 * the fade-in, whose completion starts the countdown, which ends in HideHint. Asking again while
 * the label is fully visible only refills the remaining time that the running countdown uses up.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>A label that tells the player to keep holding, for a while after each try.</summary>
public sealed class HoldButtonHint : Behaviour, IUIStateInvisibleHandler
{
    private const float _fadeDuration = 0.5f;
    private const float _minVisibileDuration = 2f;

    private Label _text = null!;
    private Func<bool>? _condition;
    private int? _fadingTween;
    private float _remainingTime;
    private Routine? _countdown;

    public void SetCondition(Func<bool>? condition) => _condition = condition;

    public void ShowHint()
    {
        // With no condition set the comparison is null against false, which fails, so the hint
        // shows.
        if (_condition?.Invoke() == false)
            return;

        // Set before the early return, so that a try with 0.5 seconds left brings the wait back to
        // 2.
        _remainingTime = _minVisibileDuration;
        if (_text.Alpha >= 1f)
            return;

        StopTween();
        FadeTo(1f).SetCompletionCallback(StartCountdown);
    }

    public void HideHint()
    {
        StopRoutine(_countdown);
        FadeTo(0f);
    }

    public void DeactivateHint()
    {
        // The fade goes first, or it would overwrite the alpha set next.
        StopTween();
        _text.Alpha = 0f;
    }

    public void OnStateIsInvisible()
    {
        DeactivateHint();
        StopRoutine(_countdown);
    }

    protected override void OnCreate()
    {
        _text = RequireComponent<Label>();
        DeactivateHint();
    }

    private Tween<Color> FadeTo(float alpha)
    {
        var tween = _text.LTAlphaTo(alpha, _fadeDuration).InRealTime(EaseType.SineEaseInOut);
        _fadingTween = tween.TargetObjectID;
        return tween;
    }

    private void StartCountdown(bool completed)
    {
        // A fade-in that was cut short starts no countdown, and a countdown already running is
        // kept, as two would use up the time twice as fast.
        if (completed && _countdown is not { IsRunning: true })
            _countdown = StartRoutine(HideHintDelayed());
    }

    private IEnumerator<Wait> HideHintDelayed()
    {
        while (_remainingTime > 0f)
        {
            _remainingTime -= Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        HideHint();
    }

    private void StopTween()
    {
        Tweener.StopIfExists(_fadingTween);
        _fadingTween = null;
    }
}
