/// <summary>Lets a block's picture recoil when the block comes to a stop.</summary>
public abstract class MovingBlockRecoil : MovingBlockListener
{
    [Authored] protected Transform _target = null!;

    [Authored] private Curve _groundedAnimation = Curve.Constant(0f);
    [Authored] private float _motionDuration = 0.25f;
    [Authored] private float _bounceRange = 0.4f;

    protected Vector3 DefaultLocalPosition { get; private set; }

    /// <summary>The way of the forward travel; zero unless that is straight along an axis.</summary>
    protected Vector2 TravelDirection =>
        Motion?.MovementOffset is { } offset && (offset.X == 0f || offset.Y == 0f) ? offset.Normalized : Vector2.Zero;

    protected override void OnStart() => DefaultLocalPosition = _target.LocalPosition.XY;

    protected IEnumerator<Wait> Bounce(Vector3 direction)
    {
        var start = _target.LocalPosition;
        for (var time = Time.Delta; time < _motionDuration; time += Time.Delta)
        {
            _target.LocalPosition =
                start + direction * (_groundedAnimation.Evaluate(time / _motionDuration) * _bounceRange);
            yield return Wait.NextFrame;
        }

        _target.LocalPosition = DefaultLocalPosition;
    }
}
