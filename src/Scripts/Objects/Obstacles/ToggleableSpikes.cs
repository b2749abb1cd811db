/*
 * Moves a row of spikes between a raised and a hidden position, both fixed at creation, as the
 * loop changes. The row shakes around the hidden position as a warning, then tweens up when the
 * loop turns on and down when it turns off. Damage follows the loop's state and does not wait for
 * the tween.
 */
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>A row of spikes that rattles, springs up and sinks in the rhythm of a loop.</summary>
[Requires(typeof(DamageDealingTrigger))]
public sealed class ToggleableSpikes : ToggleLoopListener
{
    [Authored] private float _triggerInset = 0.25f;
    [Authored] private int _width = 1;
    [Authored] private SpriteRenderer _spikes = null!;
    [Authored] private BoxCollider _damageTrigger = null!;
    [Authored] private float _movingRange = 0.75f;
    [Authored] private float _forwardDuration = 0.5f;
    [Authored] private EaseType _forwardEasing = EaseType.Linear;
    [Authored] private float _backwardDuration = 0.5f;
    [Authored] private EaseType _backwardEasing = EaseType.Linear;
    [Authored] private float _shakingRange = 0.1875f;
    [Authored] private float _shakingRate = 0.1f;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _activationSfx;

    private Vector3 _initialPosition;
    private Vector3 _hidingPosition;
    private int? _tweenId;

    private Transform Row => _spikes.Transform;

    private DamageDealingTrigger Dealer => field ??= RequireComponent<DamageDealingTrigger>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _initialPosition = Row.Position;
        _hidingPosition = _initialPosition - Row.Up * _movingRange;
        _spikes.Size = _spikes.Size with { X = _width };
        // The trigger is narrower than the row by the inset in all, not on each side: a width of 3
        // gives 2.75 with an inset of 0.25.
        _damageTrigger.Size = _damageTrigger.Size with { X = _width - _triggerInset };
    }

    protected override void OnInitialized(bool isOn)
    {
        // The warning shake has no end of its own, and would go on after a reset.
        Tweener.StopIfExists(_tweenId);
        Row.Position = Loop.IsOnInAwake ? _initialPosition : _hidingPosition;
        Dealer.IsEnabled = isOn;
    }

    protected override void OnToggleWillOn()
    {
        // Half the range to each side: 0.1875 swings the row 0.09375 either way from the hidden
        // position.
        var swing = Row.Right * (_shakingRange / 2f);
        _tweenId = Row.LTPositionFromTo(_hidingPosition - swing, _hidingPosition + swing, _shakingRate)
            .SetEaseType(EaseType.CircEaseInOut).SetLoop(LoopMode.PingPong).TargetObjectID;
    }

    protected override void OnValueChanged(bool isOn)
    {
        Dealer.IsEnabled = isOn;
        // The shake can leave the row off to one side. The dot product measures only that sideways
        // offset, so an unrotated row left 0.05 too far right gets -0.05 and goes back, while its
        // height is left for the tween to change.
        Row.Translate(Row.Right * Vector3.Dot(_initialPosition - Row.Position, Row.Right));
        var tween = isOn
            ? Row.LTPositionTo(_initialPosition, _forwardDuration).SetEaseType(_forwardEasing)
            : Row.LTPositionTo(_hidingPosition, _backwardDuration).SetEaseType(_backwardEasing);
        _tweenId = tween.TargetObjectID;
        if (isOn)
            _sfxPlayer?.PlaySfx(_activationSfx);
    }
}
