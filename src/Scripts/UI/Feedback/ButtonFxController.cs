/*
 * Moves one effect object to the given position and scale, then plays its particles and fades its
 * flash from opaque to clear. Either part may be unassigned and is then skipped. The flash is made
 * transparent on creation, so that it does not show before the first PlayFx.
 */
using Engine.Particles;
using Engine.UI;
using Orvex.Tween;

/// <summary>A flash and a burst of particles that goes to whichever button was confirmed.</summary>
public sealed class ButtonFxController : Behaviour
{
    [Authored] private ParticleSystem? _particle;
    [Authored] private Image? _flash;
    [Authored] private Color _flashColor = Color.White;
    [Authored] private float _flashDuration = 1f;
    [Authored] private float _flashDelay;
    [Authored] private bool _useUnscaledTime;
    [Authored] private EaseType _flashEaseType = EaseType.SineEaseOut;

    public void PlayFx(Vector3 fxPosition, Vector3 localScale)
    {
        Transform.Position = fxPosition;
        Transform.LocalScale = localScale;
        PlayParticleFx();
        PlayImageFx();
    }

    protected override void OnCreate()
    {
        _flash?.Color = _flashColor.WithAlpha(0f);
        _particle?.UseUnscaledTime = _useUnscaledTime;
    }

    private void PlayParticleFx() => _particle?.Play();

    /// <summary>
    /// The flag is negated because the tween asks whether to follow the time scale, while the
    /// particles ask whether to ignore it.
    /// </summary>
    private void PlayImageFx() =>
        _flash?.LTAlphaFromTo(1f, 0f, _flashDuration)
            .SetDelay(_flashDelay, updateWhileDelaying: true)
            .SetEaseType(_flashEaseType)
            .SetTimeScaleDependency(!_useUnscaledTime);
}
