/*
 * Flashes a sprite by tweening its alpha from 1 to 0, once or _serialCount times. StartSpriteFx
 * replaces a series that is still running, while StopSpriteFx ends routine and tween and hides the
 * sprite. After a finished flash the renderer stays enabled and is invisible only through its
 * alpha.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>The flash that goes with a shot, or a series of flashes for a salvo.</summary>
public sealed class EnemyRepetetiveSpriteFx : Behaviour
{
    [Authored] private float _delayDuration = 0.1f;
    [Authored] private SpriteRenderer _fxSprite = null!;
    [Authored] private Color _fxColor = Color.White;
    [Authored] private float _fxDuration = 0.1f;
    [Authored] private bool _isSerial;
    [Authored] private int _serialCount = 2;
    [Authored] private float _serialRate;

    private Routine? _spriteFxRoutine;

    public void StartSpriteFx()
    {
        _fxSprite.Enabled = true;
        StopRoutine(_spriteFxRoutine);
        _spriteFxRoutine = StartRoutine(Flash(_isSerial ? _serialCount : 1));
    }

    public void StopSpriteFx()
    {
        StopRoutine(_spriteFxRoutine);
        // The tween runs apart from the routine, so stopping the routine alone would leave it
        // going.
        Tweener.StopIfExists(_fxSprite.InstanceId);
        _fxSprite.Enabled = false;
    }

    protected override void OnValidate() =>
        (_fxDuration, _serialCount, _serialRate) =
            (MathF.Max(_fxDuration, 0f), Math.Max(_serialCount, 2), MathF.Max(_serialRate, 0f));

    protected override void OnCreate() => (_fxSprite.Color, _fxSprite.Enabled) = (_fxColor.WithAlpha(0f), false);

    private IEnumerator<Wait> Flash(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _fxSprite.LTAlphaFromTo(1f, 0f, _fxDuration)
                .SetEaseType(EaseType.SineEaseOut)
                .SetDelay(_delayDuration, updateWhileDelaying: true);
            // The rate counts from start to start, and each flash adds its own delay: a delay of
            // 0.1 and a rate of 0.3 begin the fades at about 0.1, 0.4 and 0.7 s.
            yield return Wait.Seconds(_serialRate);
        }
    }
}
