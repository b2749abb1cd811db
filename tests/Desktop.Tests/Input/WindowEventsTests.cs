/*
 * Drives WindowEvents with real SDL events and virtual joysticks and checks what the engine's
 * devices, controls and components see. Frame is the common path: it queues events, lets
 * WindowEvents pump them and then steps the engine, so a change made through SDL shows only after
 * the next Frame. The window is hidden, and the keyboard appears to the game as a gamepad of its
 * own, kept in _keyPad.
 */
using Desktop.Input;
using Desktop.Windowing;
using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Tests.Input;

public sealed unsafe class WindowEventsTests : EngineTest
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly WindowEvents _events;
    private readonly Gamepad _keyPad;

    public WindowEventsTests()
    {
        // SDL drops joystick input while no window of the program has the focus, and the hidden
        // window has none. Without this hint the virtual pads would seem dead.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var keys = new KeyboardGamepad(Loop.Input);
        _keyPad = keys.Gamepad;
        _events = new WindowEvents(_window, Loop, keys);
    }

    [Fact]
    public void A_gamepad_works_from_being_plugged_in_until_it_is_pulled_out()
    {
        var changes = new List<(InputDevice Device, DeviceChange Change)>();
        // Runs a frame before subscribing, so that devices announced at the start stay out of the
        // list.
        Frame();
        Devices.Changed += (device, change) => changes.Add((device, change));
        var id = AttachPad();
        Frame();

        var hardware = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(hardware, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's vertical stick axis grows downwards, so the smallest value is fully up and must
        // arrive as Vector2.Up.
        SDL_SetJoystickVirtualAxis(hardware, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(hardware, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Frame();
        var pad = Devices.CurrentGamepad!;
        Assert.True(pad[GamepadButton.West].WasPressed);
        Assert.Equal(Vector2.Up, pad.LeftStick.Value);
        Assert.Equal(1, pad[GamepadButton.RightTrigger].Value);

        SDL_DetachVirtualJoystick(id);
        Frame();
        // Comparing with the same pad object shows that the removal names the device that was
        // added.
        Assert.Equal([(pad, DeviceChange.Added), (pad, DeviceChange.Removed)], changes);
    }

    [Fact]
    public void A_gamepad_pulled_while_steering_lets_go_and_the_same_one_plugged_back_steers_again()
    {
        using var controls = new PlayerControls();
        controls.Gameplay.Enable();
        // D stays held while the pad comes and goes. The pad's stick must win over it while
        // plugged in, and steering must fall back to it, to (1, 0), once the pad is pulled.
        Frame(KeyDown(SDL_Scancode.SDL_SCANCODE_D));
        var id = AttachPad();
        Frame();
        var hardware = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(hardware, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        SDL_SetJoystickVirtualButton(hardware, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Frame();
        Assert.Equal((new Vector2(-1, 0), true), (controls.Gameplay.Movement.Vector, controls.Gameplay.Jump.IsHeld));
        Assert.Equal(PromptStyle.PadButtons, Devices.PromptStyle);

        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.Equal((new Vector2(1, 0), false), (controls.Gameplay.Movement.Vector, controls.Gameplay.Jump.IsHeld));
        Assert.Equal((PromptStyle.KeyCaps, _keyPad), (Devices.PromptStyle, Devices.CurrentGamepad));

        // D must come up first, or it would add its push to the right to the downward stick tested
        // next.
        Frame(new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, scancode = SDL_Scancode.SDL_SCANCODE_D } });
        id = AttachPad();
        Frame();
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MaxValue);
        Frame();
        Assert.Equal(Vector2.Down, controls.Gameplay.Movement.Vector);
        // A pulled pad that stayed in the list would raise this count.
        Assert.Equal(2, Devices.Connected.OfType<Gamepad>().Count());
        // SDL's joysticks belong to the whole process, so a pad left attached would turn up in
        // later tests.
        SDL_DetachVirtualJoystick(id);
    }

    [Fact]
    public void The_mouse_and_a_finger_are_two_touches_counted_from_the_lower_left()
    {
        // The window counts y from the top and the game from the bottom: 30 from the top of a view
        // 240 high becomes 210. A finger's place is a fraction of the window, so 0.25 from the top
        // becomes 180. Button 3 is the right one, and its release must not lift the touch made by
        // the left.
        Frame(
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 10, y = 30 } },
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_UP, button = 3 } },
            new() { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, x = 0.5f, y = 0.25f } });

        Assert.Equal(
            [(true, new Vector2(10, 210)), (true, new Vector2(213, 180))],
            Devices.Touchscreen.ActiveTouches.Select(touch => (touch.Press.IsHeld, touch.Position.Value)));
    }

    [Fact]
    public void Switching_away_neither_opens_the_menu_nor_leaves_a_key_held()
    {
        Frame(KeyDown(SDL_Scancode.SDL_SCANCODE_RIGHT));
        Frame(KeyDown(SDL_Scancode.SDL_SCANCODE_TAB, SDL_Keymod.SDL_KMOD_LALT));
        Assert.True(_keyPad.Dpad.Right.IsHeld);
        Assert.False(_keyPad[GamepadButton.Start].IsHeld);

        // No key-up event is sent, so only the loss of focus can release the arrow key.
        Frame(WindowEvent(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.False(_keyPad.Dpad.Right.IsHeld);
    }

    [Fact]
    public void Switching_away_lifts_the_mouse_and_the_fingers_so_that_the_next_click_lands_where_it_is_made()
    {
        Frame(MouseDown(10), new() { tfinger = new() { type = SDL_EVENT_FINGER_DOWN, x = 0.5f } });
        Frame(WindowEvent(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.DoesNotContain(Devices.Touchscreen.ActiveTouches, touch => touch.Press.IsHeld);
        // A touch lifted by switching away must not count as a tap, or leaving the window would
        // press whatever lies under the pointer.
        Assert.False(Devices.Touchscreen.PrimaryTouch.Tap.WasPressed);

        // The button came up over another window.
        Frame(WindowEvent(SDL_EVENT_WINDOW_FOCUS_GAINED), MouseDown(100));
        var held = Assert.Single(Devices.Touchscreen.ActiveTouches, touch => touch.Press.IsHeld);
        // The new press must be a touch at 100, not the old one from 10 carried on.
        Assert.Equal(100, held.Position.Value.X);
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, SDL_Keymod.SDL_KMOD_NONE)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT)]
    public void Full_screen_comes_and_goes_by_its_keys_which_submit_nothing(SDL_Scancode key, SDL_Keymod with)
    {
        // The starting state is read, not assumed, so the test holds whether the window opens in
        // full screen or not.
        var before = _window.IsFullScreen;
        Frame(KeyDown(key, with));
        Assert.NotEqual(before, _window.IsFullScreen);
        Assert.False(Devices.Keyboard[Key.Enter].IsHeld);

        Frame(KeyDown(key, with));
        Assert.Equal(before, _window.IsFullScreen);
    }

    [Fact]
    public void The_game_hears_once_of_each_change_of_focus_and_of_being_minimised()
    {
        var listener = Spawn<Listener>();
        // The game starts focused and unpaused, so the first two events change nothing and must
        // stay silent. Of the other four, losing focus, minimising, maximising and regaining focus
        // are each heard once, in this order.
        SDL_EventType[] events =
        [
            SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_FOCUS_LOST,
            SDL_EVENT_WINDOW_MINIMIZED, SDL_EVENT_WINDOW_MAXIMIZED, SDL_EVENT_WINDOW_FOCUS_GAINED,
        ];
        Frame([.. events.Select(WindowEvent)]);

        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], listener.Heard);
    }

    public override void Dispose()
    {
        // WindowEvents was built on the window and the loop, so it goes before the window, and the
        // base comes last.
        _events.Dispose();
        _window.Dispose();
        base.Dispose();
    }

    private static SDL_JoystickID AttachPad()
    {
        // SDL tells the layout of this structure by its size, given as the version. The counts
        // must reach the highest axis and button used: the right trigger is axis 5, so six axes
        // are needed.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    private static SDL_Event KeyDown(SDL_Scancode key, SDL_Keymod modifiers = default) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = key, mod = modifiers, down = true } };

    private static SDL_Event MouseDown(float x) =>
        new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = x, y = 30 } };

    private static SDL_Event WindowEvent(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// The order matters: events are queued first, then pumped into the devices, and only then does
    /// the engine step and read them. SDL_PushEvent copies the event, so the pointer need not
    /// outlive the call.
    /// </summary>
    private void Frame(params SDL_Event[] events)
    {
        foreach (var e in events)
            SDL_PushEvent(&e);
        _events.Pump();
        Step();
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnFocusChanged(bool hasFocus) => Heard.Add($"focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => Heard.Add($"pause {isPaused}");
    }
}
