namespace Engine.Input;

/// <summary>A control with two axes: a position on the screen, or a direction.</summary>
public class VectorControl : InputControl
{
    internal VectorControl(InputDevice device, string path) : base(device, path)
    {
    }

    public Vector2 Value => State;

    internal override bool SpringsBack => false;

    /// <summary>Reports a new value, which takes effect with the next input step.</summary>
    public void Send(Vector2 value) => Device.Hub.Enqueue(this, value);
}
