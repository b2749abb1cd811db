/// <summary>Lets a camera drift gently around its place.</summary>
public sealed class FloatingCamera : Behaviour
{
    private const float sinOffset = 1.3f;
    private const float WidthToHeight = 0.5f;

    [Authored] private float _amplitude = 0.15f;
    [Authored] private float _frequency = 1f;

    private Vector3 _initialPosition;
    private float _elapsedTime;

    protected override void OnStart() => _initialPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        _elapsedTime += Time.Delta;
        var angle = _elapsedTime * _frequency;
        // The sideways swing runs 1.3 times as fast as the vertical one, so the path is no plain
        // ellipse. With amplitude 0.15 it reaches 0.075 sideways and 0.15 up or down.
        var drift = new Vector2(MathF.Sin(angle * sinOffset) * WidthToHeight, MathF.Sin(angle));
        Transform.LocalPosition = _initialPosition + drift * _amplitude;
    }
}
