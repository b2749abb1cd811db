/*
 * Moves a rectangle sideways from its resting place and lets it spring back, with a sound. Shake
 * does so outright, ShakeConditional only if the registered conditions all hold. The resting
 * position is remembered from the first shake, and a shake still running is sent to its end before
 * the next begins.
 */
using Engine.Audio;
using Engine.Input;
using Engine.UI;
using Orvex.Tween;

/// <summary>Shakes a rectangle, with a sound, when the player tries something that they cannot have.</summary>
public sealed class WarningShake : Behaviour
{
    private readonly List<Func<bool>> _shakingConditions = [];

    [Authored] private UiRect? _rectTransform;
    [Authored] private float _warningMovementRange = 4f;
    [Authored] private float _warningMovementDuration = 0.5f;
    [Authored] private float _delay = 0.08f;
    [Authored] private float _extraDelayForController = 0.08f;
    [Authored] private AudioClip? _clip;

    private Vector2? _defaultPosition;
    private int? _shakeTweenId;

    /// <summary>
    /// With no finger on the screen the extra delay is added, which by default gives 0.08 + 0.08 =
    /// 0.16.
    /// </summary>
    private float delayTime => Devices.Touchscreen.ActiveTouches.Count > 0 ? _delay : _delay + _extraDelayForController;

    public void AddShakingCondition(Func<bool> condition)
    {
        // Delegates are equal when their method and target are, so registering the same method of
        // the same object twice keeps one entry.
        if (!_shakingConditions.Contains(condition))
            _shakingConditions.Add(condition);
    }

    public void ShakeConditional()
    {
        if (IsAllConditionMatch())
            Shake();
    }

    public void Shake()
    {
        if (_rectTransform is null)
            return;

        // Read only once, because a reading taken during a shake would make a displaced point the
        // new resting place.
        var rest = _defaultPosition ??= _rectTransform.AnchoredPosition;
        Tweener.StopIfExists(_shakeTweenId, TweenStopAction.GoToEnd);
        _shakeTweenId = _rectTransform
            .LTAnchoredPositionXFromTo(rest.X + _warningMovementRange, rest.X, _warningMovementDuration)
            .SetDelay(delayTime)
            .InRealTime(EaseType.ElasticEaseOut)
            .TargetObjectID;
        ServiceLocator.GetService<UISfxPlayer>().PlayAudio(_clip);
    }

    /// <summary>Leaves the rectangle at rest; a shake starts from its furthest point.</summary>
    public void StopShake() => Tweener.StopIfExists(_shakeTweenId, TweenStopAction.GoToEnd);

    /// <summary>
    /// TrueForAll is true for an empty list, so without conditions ShakeConditional goes straight
    /// on to Shake.
    /// </summary>
    private bool IsAllConditionMatch() => _shakingConditions.TrueForAll(static condition => condition());
}
