namespace Engine.Input;

/// <summary>An analogue stick. It ignores the slack around its centre and reaches 1 just before its rim.</summary>
public sealed class StickControl : DirectionControl
{
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.95f;

    internal StickControl(InputDevice device, string path) : base(device, path)
    {
    }

    internal override void Receive(Vector2 value)
    {
        var tilt = Math.Clamp((value.Length - DeadZone) / (FullTilt - DeadZone), 0, 1);
        var direction = value.Normalized * tilt;
        Store(direction);
        Up.Store(MathF.Max(direction.Y, 0));
        Down.Store(MathF.Max(-direction.Y, 0));
        Left.Store(MathF.Max(-direction.X, 0));
        Right.Store(MathF.Max(direction.X, 0));
    }
}
