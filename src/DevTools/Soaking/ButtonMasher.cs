using Desktop.Windowing;
using DevTools.Playing;
using DevTools.Playing.Hands;
using Engine.Input;

namespace DevTools.Soaking;

/// <summary>Works every device at random. It keeps to a heading for a while, so as to get somewhere.</summary>
internal sealed class ButtonMasher
{
    private const float LongestRest = 0.2f;
    private const int Fingers = 3;

    /// <summary>Seconds for which a drag of the window's corner may hold the game up; the engine caps a frame anyway.</summary>
    private const float LongestStall = 0.5f;

    /// <summary>A large screen's size.</summary>
    private static readonly Vector2Int LargestWindow = new(3840, 2160);

    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly GameSession _game;
    private readonly RandomSource _dice;
    private readonly Action[] _whims;
    private readonly HashSet<GamepadButton> _held = [];
    private readonly Dictionary<int, Vector2> _fingers = [];
    private bool _headsRight;

    public ButtonMasher(GameSession game, RandomSource dice)
    {
        (_game, _dice, _headsRight) = (game, dice, dice.Value < 0.5f);
        (int Weight, Action Whim)[] odds =
        [
            (160, () => Toggle(GamepadButton.South)),
            (50, () => Toggle(GamepadButton.West)),
            (20, () => Toggle(GamepadButton.North)),
            (60, () => Steer(_headsRight)),
            (12, () => Steer(!_headsRight)),
            (3, () => _headsRight = !_headsRight),
            (20, () => Toggle(_dice.Pick(Buttons))),
            (15, () => Set(GamepadButton.DpadDown, false)),
            (15, BackOutOfPause),
            (8, PressAnyKey),
            (12, MoveFinger),
            (6, () => _game.Pad.LeftStick.Send(_dice.InsideUnitCircle)),
            (3, () => _game.Pad.RightStick.Send(_dice.InsideUnitCircle)),
            (4, SwitchDevice),
            (1, LoseFocus),
            (1, PlugOrPullPad),
            (1, ResizeWindow),
            (1, SwitchLanguage),
        ];
        _whims = [.. odds.SelectMany(odd => Enumerable.Repeat(odd.Whim, odd.Weight))];
    }

    /// <summary>Does one thing, and lets a moment pass.</summary>
    public void Act()
    {
        _dice.Pick(_whims)();

        // Faults hide in presses that share a frame.
        if (_dice.Range(0, 4) > 0)
            _game.Run(_dice.Range(0f, LongestRest));
    }

    public void LetGo()
    {
        foreach (var button in Buttons)
            Set(button, false);
        foreach (var (finger, place) in _fingers)
            _game.Touch(finger, TouchPhase.Ended, place);
        _fingers.Clear();
        _game.Pad.LeftStick.Send(Vector2.Zero);
        _game.Pad.RightStick.Send(Vector2.Zero);
        _game.Step();
    }

    private void Set(GamepadButton button, bool isHeld)
    {
        if (isHeld ? _held.Add(button) : _held.Remove(button))
            _game.Hands.Set(button, isHeld);
    }

    private void Toggle(GamepadButton button) => Set(button, !_held.Contains(button));

    private void Steer(bool right)
    {
        Set(GamepadButton.DpadLeft, !right);
        Set(GamepadButton.DpadRight, right);
    }

    // Left to chance alone, most of a soak would be spent in the menus.
    private void BackOutOfPause()
    {
        if (Time.Scale > 0f)
            return;

        LetGo();
        _game.Press(GamepadButton.East);
    }

    private void PressAnyKey()
    {
        var key = _dice.Pick(Keys);
        _game.Press(isHeld => _game.Keys.Send(key, isHeld));
    }

    private void MoveFinger()
    {
        var finger = _dice.Range(0, Fingers);

        // Most of the on-screen controls are near the bottom.
        var place = new Vector2(_dice.Value, _dice.Value * _dice.Value);
        var phase = _fingers.TryAdd(finger, place) ? TouchPhase.Began
            : _dice.Range(0, 3) == 0 ? TouchPhase.Moved
            : TouchPhase.Ended;
        _game.Touch(finger, phase, place);
        if (phase == TouchPhase.Ended)
            _fingers.Remove(finger);
    }

    private void SwitchDevice()
    {
        LetGo();
        _game.Hands = _game.Hands is KeyHands ? new PadHands(_game.Pad) : new KeyHands(_game.Keys);
    }

    /// <summary>In the middle of whatever the hands are doing on it.</summary>
    private void PlugOrPullPad()
    {
        if (_game.Hands is PadHands)
        {
            _held.Clear();
            _game.UnplugPad();
        }
        else
        {
            SwitchDevice();
        }
    }

    /// <summary>To any shape, as dragging a window's corner or going full screen on another screen does.</summary>
    private void ResizeWindow()
    {
        _game.ResizeWindow(new Vector2Int(
            _dice.Range(GameWindow.SmallestSize.X, LargestWindow.X + 1),
            _dice.Range(GameWindow.SmallestSize.Y, LargestWindow.Y + 1)));
        _game.Stall(_dice.Range(0f, LongestStall));
    }

    /// <summary>As the settings page does, whatever else is on the screen.</summary>
    private void SwitchLanguage()
    {
        var library = _game.Loop.Content.Library;
        var languages = library.Load<LanguageSwitch>(_dice.Pick([.. library.Names<LanguageSwitch>()]));
        if (_dice.Value < 0.5f)
            languages.SwitchToNextLanguage();
        else
            languages.SwtichToPreviousLanguage();
    }

    private void LoseFocus()
    {
        _game.SetFocus(false);
        _game.Run(_dice.Value);
        _game.SetFocus(true);
    }
}
