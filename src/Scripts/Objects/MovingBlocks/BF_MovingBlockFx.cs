using Engine.Particles;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Lights a block's core before it moves, and trails particles while it does.</summary>
public sealed class BF_MovingBlockFx : MovingBlockListener
{
    [Authored] private SpriteRenderer? _coreFx;
    [Authored] private float _fadeDuration = 0.25f;

    private ParticleSystem? _fx;

    protected override void OnCreate()
    {
        base.OnCreate();
        _fx = GetComponentInChildren<ParticleSystem>();
    }

    // Not at start: the motion starts before its listeners do, and its first glow would be put out.
    protected override void OnEnable()
    {
        base.OnEnable();
        _coreFx?.Color = _coreFx.Color.WithAlpha(0f);
    }

    protected override void OnStart() => _fx?.Stop();

    protected override void OnEnterMotion(string motionName) => FadeCore(1f);

    protected override void OnMotionEvent(string name)
    {
        if (name == ForwardStarting)
        {
            _fx?.Play();
        }
        else if (name == ForwardEnding)
        {
            FadeCore(0f);
            _fx?.Stop();
        }
    }

    private void FadeCore(float alpha) => _coreFx?.LTAlphaTo(alpha, _fadeDuration).SetEaseType(EaseType.SineEaseOut);
}
