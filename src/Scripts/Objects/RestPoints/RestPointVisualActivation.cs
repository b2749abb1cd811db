/*
 * Fades a rest point's glows and symbol, and passes each change on to the flying stones among its
 * children. OnCreate gathers the stones, the scene take-over lays them on the ground, and OnStart
 * darkens the renderers. From then on Activate and Deactivate start the fades and the stones'
 * moves together, and _isActive drops a repeated call before it can start them again.
 */
using Engine.Rendering;
using Orvex.Tween;

/// <summary>Lights a rest point and lifts its stones for as long as it is active.</summary>
public sealed class RestPointVisualActivation : Behaviour, IActivatable
{
    [Authored] private SpriteRenderer? _mainBlockGlow;
    [Authored] private SpriteRenderer? _symbol;
    [Authored] private SpriteRenderer? _symbolGlow;
    [Authored] private Color _symbolPassiveColor;
    [Authored] private Curve? _fallingCurve;
    [Authored] private float _glowAppearingDuration = 1f;
    [Authored] private float _glowOpacity = 0.8f;
    [Authored] private EaseType _defaultEaseType = EaseType.SineEaseOut;

    private RestPointFlyingStone[] _flyingStones = [];
    private bool _isActive;

    /// <summary>
    /// Returns true only if this call made the change, and false if the point was active already.
    /// </summary>
    public bool Activate()
    {
        if (_isActive)
            return false;

        _isActive = true;
        FadeTo(_glowOpacity, Color.White);
        Array.ForEach(_flyingStones, stone => stone.ActivateStone());
        return true;
    }

    public void Deactivate()
    {
        if (!_isActive)
            return;

        _isActive = false;
        FadeTo(0f, _symbolPassiveColor);
        Array.ForEach(_flyingStones, stone => stone.DeactivateStone(useAnimation: true));
    }

    protected override void OnCreate()
    {
        _flyingStones = GetComponentsInChildren<RestPointFlyingStone>();
        // The stones share this one curve, which must be in place before Deactivate makes them
        // fall.
        Array.ForEach(_flyingStones, stone => stone.SetFallingCurve(_fallingCurve));
    }

    /// <summary>
    /// Each stone looks for its ground first and is then put there without animation.
    /// </summary>
    protected override void OnEnable() => this.ListenForSceneTakeOver(() =>
        Array.ForEach(_flyingStones, stone => stone.SetStoneToRestPosition(calculatePassivePoints: true)));

    protected override void OnStart()
    {
        // These are the same values that Deactivate fades to, so a point never yet lit looks like
        // one that has gone out.
        _mainBlockGlow?.Color = _mainBlockGlow.Color.WithAlpha(0f);
        _symbolGlow?.Color = _symbolGlow.Color.WithAlpha(0f);
        _symbol?.Color = _symbolPassiveColor;
    }

    private void FadeTo(float glow, Color symbol)
    {
        _mainBlockGlow?.LTAlphaTo(glow, _glowAppearingDuration).SetEaseType(_defaultEaseType);
        _symbolGlow?.LTAlphaTo(glow, _glowAppearingDuration).SetEaseType(_defaultEaseType);
        _symbol?.LTColorTo(symbol, _glowAppearingDuration).SetEaseType(_defaultEaseType);
    }
}
