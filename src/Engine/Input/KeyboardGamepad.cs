namespace Engine.Input;

/// <summary>
/// An always-connected gamepad fed by keys, which makes every screen usable from the keyboard. All key presses come
/// through here and go either to this gamepad or to the keyboard device, so that none acts twice.
/// </summary>
public sealed class KeyboardGamepad
{
    // The first key of each button is the one that prompts show.
    private static readonly Dictionary<GamepadButton, Key[]> ButtonKeys = new()
    {
        [GamepadButton.South] = [Key.Space, Key.Z],
        [GamepadButton.West] = [Key.X, Key.J],
        [GamepadButton.North] = [Key.C, Key.K],
        [GamepadButton.LeftShoulder] = [Key.Q],
        [GamepadButton.RightShoulder] = [Key.E],
        [GamepadButton.LeftTrigger] = [Key.Digit1],
        [GamepadButton.RightTrigger] = [Key.Digit3],
        [GamepadButton.Start] = [Key.Tab, Key.P],
        [GamepadButton.DpadUp] = [Key.UpArrow],
        [GamepadButton.DpadDown] = [Key.DownArrow],
        [GamepadButton.DpadLeft] = [Key.LeftArrow],
        [GamepadButton.DpadRight] = [Key.RightArrow],
    };

    private static readonly StickKeys LeftStickKeys = new(Up: Key.W, Down: Key.S, Left: Key.A, Right: Key.D);
    private static readonly StickKeys RightStickKeys = new(Up: Key.T, Down: Key.G, Left: Key.F, Right: Key.H);

    private readonly InputHub _hub;
    private readonly HashSet<Key> _held = [];
    private bool _escapeIsStart;

    public KeyboardGamepad(InputHub hub)
    {
        _hub = hub;
        Gamepad = hub.KeyFedGamepad = new Gamepad(hub);
        hub.Add(Gamepad);
    }

    public Gamepad Gamepad { get; }

    /// <summary>The key that a prompt shows for a button.</summary>
    public static Key KeyFor(GamepadButton button) => button == GamepadButton.East ? Key.Escape : ButtonKeys[button][0];

    public void Send(Key key, bool isHeld)
    {
        if (!(isHeld ? _held.Add(key) : _held.Remove(key)))
            return;

        if (key == Key.Escape)
        {
            SendEscape(isHeld);
            return;
        }

        // W has a second job, interacting, that only the keyboard device is bound to. The stick comes after it, and
        // so has the last word on the direction.
        if (key == Key.W)
            _hub.Keyboard[key].Send(isHeld);
        if (!TrySendToGamepad(key))
            _hub.Keyboard[key].Send(isHeld);
    }

    /// <summary>Lets go of every key, for when their releases will go to another window.</summary>
    public void ReleaseAll()
    {
        foreach (var key in _held.Order().ToArray())
            Send(key, false);
    }

    private void SendEscape(bool isHeld)
    {
        // The release goes where the press went, although the press has opened or closed a page since.
        if (isHeld)
            _escapeIsStart = _hub.IsInFreePlay?.Invoke() ?? false;

        var control = _escapeIsStart ? Gamepad[GamepadButton.Start] : _hub.Keyboard[Key.Escape];
        control.Send(isHeld);
    }

    private bool TrySendToGamepad(Key key)
    {
        foreach (var (button, keys) in ButtonKeys)
        {
            if (!keys.Contains(key))
                continue;

            Gamepad[button].Send(_held.Overlaps(keys));
            return true;
        }

        return TrySendToStick(key, LeftStickKeys, Gamepad.LeftStick)
            || TrySendToStick(key, RightStickKeys, Gamepad.RightStick);
    }

    private bool TrySendToStick(Key key, StickKeys keys, StickControl stick)
    {
        if (key != keys.Up && key != keys.Down && key != keys.Left && key != keys.Right)
            return false;

        stick.Send(DirectionControl.Combine(
            _held.Contains(keys.Up), _held.Contains(keys.Down), _held.Contains(keys.Left), _held.Contains(keys.Right)));
        return true;
    }

    private readonly record struct StickKeys(Key Up, Key Down, Key Left, Key Right);
}
