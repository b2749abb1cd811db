/*
 * Shows an icon and lets its alpha swing between 1 and a target in real time. Both setters stop
 * the earlier tween by its stored id, so that it cannot go on changing an icon that was hidden or
 * started anew.
 */
using Engine.UI;
using Orvex.Tween;

/// <summary>The pulsing mark on something that the player has not looked at. Marks pulse out of step.</summary>
public sealed class NonDiscoverWarning : Behaviour
{
    /// <summary>
    /// Shared by the marks and moved on by each animated activation. With a step of 0.2 and a loop
    /// of 0.5, the delays run about 0.2, 0.4, 0.1, 0.3, 0.
    /// </summary>
    private static float _lastDelayTime;

    [Authored] private Image _warningIcon = null!;
    [Authored] private float _delayStep = 0.2f;
    [Authored] private float _targetAlpha = 0.5f;
    [Authored] private float _loopDuration = 0.5f;

    private int? _colorTweenId;

    public void SetActive(bool value)
    {
        SetActiveNonAnimated(value);
        if (!value)
            return;

        _lastDelayTime = (_lastDelayTime + _delayStep) % _loopDuration;
        _colorTweenId = _warningIcon.LTAlphaFromTo(1f, _targetAlpha, _loopDuration)
            .SetLoop(LoopMode.PingPong)
            .SetDelay(_lastDelayTime)
            .InRealTime(EaseType.CircEaseInOut)
            .TargetObjectID;
    }

    public void SetActiveNonAnimated(bool value)
    {
        DeactivateTween();
        _warningIcon.Enabled = value;
        _warningIcon.Alpha = value ? 1f : 0f;
    }

    [BeforeFirstScene]
    private static void ResetDelay() => _lastDelayTime = 0f;

    private void DeactivateTween() => Tweener.StopIfExists(_colorTweenId);
}
