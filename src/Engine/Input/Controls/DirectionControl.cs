namespace Engine.Input;

/// <summary>A direction that can also be read as four buttons.</summary>
public abstract class DirectionControl : VectorControl
{
    private protected DirectionControl(InputDevice device, string path) : base(device, path)
    {
        Up = new ButtonControl(this, "up");
        Down = new ButtonControl(this, "down");
        Left = new ButtonControl(this, "left");
        Right = new ButtonControl(this, "right");
    }

    public ButtonControl Up { get; }

    public ButtonControl Down { get; }

    public ButtonControl Left { get; }

    public ButtonControl Right { get; }

    internal override bool SpringsBack => true;

    /// <summary>The direction that four buttons point in: of length 1, or zero when they cancel out.</summary>
    internal static Vector2 Combine(bool up, bool down, bool left, bool right) =>
        new Vector2((right ? 1 : 0) - (left ? 1 : 0), (up ? 1 : 0) - (down ? 1 : 0)).Normalized;

    /// <summary>Takes the direction from the four buttons, after one of them was worked by itself.</summary>
    internal void FollowButtons() => Store(Combine(Up.IsHeld, Down.IsHeld, Left.IsHeld, Right.IsHeld));
}
