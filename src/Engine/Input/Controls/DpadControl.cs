namespace Engine.Input;

/// <summary>A directional pad: four buttons, and the direction that they add up to.</summary>
public sealed class DpadControl : DirectionControl
{
    internal DpadControl(InputDevice device, string path) : base(device, path)
    {
    }

    internal override void Receive(Vector2 value)
    {
        Up.Store(value.Y >= PressState.Threshold ? 1 : 0);
        Down.Store(-value.Y >= PressState.Threshold ? 1 : 0);
        Left.Store(-value.X >= PressState.Threshold ? 1 : 0);
        Right.Store(value.X >= PressState.Threshold ? 1 : 0);
        FollowButtons();
    }
}
