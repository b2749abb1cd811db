namespace Engine.Input;

/// <summary>The keys as controls. Hosts feed it through <see cref="KeyboardGamepad"/>.</summary>
public sealed class Keyboard : InputDevice
{
    private readonly ButtonControl[] _keys;

    internal Keyboard(InputHub hub) : base(hub)
    {
        _keys = [.. Enum.GetValues<Key>().Select(key => new ButtonControl(this, PathOf(key)))];
        this[Key.Enter].Usage = SubmitUsage;
    }

    public ButtonControl this[Key key] => _keys[(int)key];
}
