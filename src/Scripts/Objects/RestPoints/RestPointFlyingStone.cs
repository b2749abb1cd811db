/*
 * Tweens a stone between the place where it stood at creation and a resting place on the ground
 * beneath it. OnCreate sets both to the same point, and FindPassivePoints then moves the resting
 * one if its ray meets ground. ActivateStone and DeactivateStone travel between the two and fade
 * the glow alongside. SetFallingCurve has to come before an animated DeactivateStone, which reads
 * the curve.
 */
using Engine.Physics;
using Engine.Rendering;
using Orvex.Tween;

/// <summary>A stone that lies on the ground until its rest point wakes, and then hovers where it was placed.</summary>
public sealed class RestPointFlyingStone : Component
{
    private const float GroundSearchDistance = 10f;
    private const float HoverDepth = 0.5f;
    private const float HoverDuration = 1f;

    [Authored] private SpriteRenderer? _glow;
    [Authored] private float _delay;
    [Authored] private float _passivePositionOffset;
    [Authored] private float _forwardMovingDuration = 1f;
    [Authored] private float _backwardMovingDuration = 0.5f;
    [Authored] private float _glowAppearingDuration = 1f;
    [Authored] private float _glowOpacity = 0.8f;
    [Authored] private EaseType _defaultEaseType = EaseType.CubicEaseOut;

    private Vector3 _activePosition;
    private Vector3 _passivePosition;
    private Curve? _fallingCurve;

    public void SetFallingCurve(Curve? curve) => _fallingCurve = curve;

    public void SetStoneToRestPosition(bool calculatePassivePoints)
    {
        if (calculatePassivePoints)
            FindPassivePoints();
        DeactivateStone(useAnimation: false);
    }

    public void FindPassivePoints()
    {
        var hit = Cast.Ray(Transform.Position, Vector2.Down, GroundSearchDistance, Layer.Named(Layers.Ground));
        // With ground at Y = 2 and an offset of 0.3 the stone rests at Y = 2.3, keeping its X and
        // Z. If nothing is hit within the search distance, the earlier resting place stands.
        if (hit.IsHit)
            _passivePosition = Transform.Position with { Y = hit.Point.Y + _passivePositionOffset };
    }

    public void ActivateStone()
    {
        // Hovering begins in the completion callback because it tweens the same position as the
        // rise.
        Transform.LTPositionTo(_activePosition, _forwardMovingDuration)
            .SetEaseType(_defaultEaseType).SetDelay(_delay).SetCompletionCallback(_ => Hover());
        FadeGlowTo(_glowOpacity);
    }

    public void DeactivateStone(bool useAnimation)
    {
        if (useAnimation)
        {
            Transform.LTPositionTo(_passivePosition, _backwardMovingDuration)
                .SetEaseCurve(_fallingCurve).SetDelay(_delay);
            FadeGlowTo(0f);
            return;
        }

        // Sets the end state directly, so neither the delay nor the durations apply.
        Transform.Position = _passivePosition;
        _glow?.Color = _glow.Color.WithAlpha(0f);
    }

    // A stone with no ground below it stays where it is, rather than flying off to the world's origin.
    protected override void OnCreate() => _passivePosition = _activePosition = Transform.Position;

    /// <summary>
    /// A stone placed at Y = 5 swings between 5 and 4.5, so it never hovers above its placed
    /// height.
    /// </summary>
    private void Hover() =>
        Transform.LTPositionTo(_activePosition with { Y = _activePosition.Y - HoverDepth }, HoverDuration)
            .SetEaseType(EaseType.SineEaseInOut).SetLoop(LoopMode.PingPong);

    private void FadeGlowTo(float alpha) =>
        _glow?.LTAlphaTo(alpha, _glowAppearingDuration).SetEaseType(_defaultEaseType).SetDelay(_delay);
}
