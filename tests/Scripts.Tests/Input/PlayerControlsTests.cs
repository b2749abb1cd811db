/*
 * Drives PlayerControls with a keyboard, two gamepads, an on-screen gamepad, touch, mouse and
 * joystick, and checks which actions perform, with what value and how often. The constructor
 * subscribes to each action and enables them, so _reports fills in the order in which actions
 * perform. Tests send raw changes to controls, and nearly all then call Step, after which they
 * read _reports or an action's own state. Work lets theory rows name a control on any of the
 * devices as text.
 */
using Engine.Input;

namespace Scripts.Tests.Input;

public sealed class PlayerControlsTests : EngineTest
{
    private readonly PlayerControls _controls;
    private readonly KeyboardGamepad _keys;
    private readonly Gamepad _pad;
    private readonly Gamepad _second;
    private readonly List<string> _reports = [];

    public PlayerControlsTests()
    {
        _controls = new PlayerControls();
        _keys = new KeyboardGamepad(Loop.Input);
        _pad = Loop.Input.Add(new Gamepad(Loop.Input));
        _second = Loop.Input.Add(new Gamepad(Loop.Input));
        // A report is the action's name and the rounded length of its value: a press or full push
        // reads 1, a release 0, and a point at (30, 40) reads 50.
        foreach (var action in _controls)
            action.Performed += context => _reports.Add($"{action.Name}={context.Vector.Length:0}");
        _controls.Enable();
    }

    /// <summary>
    /// The names stand in the order in which the actions must perform, since the reports are
    /// compared as a sequence.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, "Jump Submit")]
    [InlineData(Key.Z, "Jump Submit")]
    [InlineData(Key.X, "PrimaryAttack Interaction XButton")]
    [InlineData(Key.K, "SecondaryAttack YButton")]
    [InlineData(Key.Ctrl, "PrimaryAttack")]
    [InlineData(Key.LeftShift, "SecondaryAttack")]
    [InlineData(Key.LeftArrow, "Movement DpadLeft Navigate")]
    [InlineData(Key.D, "Movement LeftJoystick Navigate")]
    [InlineData(Key.H, "RightJoystick")]
    [InlineData(Key.Q, "LB")]
    [InlineData(Key.Digit3, "RightTrigger")]
    [InlineData(Key.Tab, "Menu")]
    [InlineData(Key.Enter, "Submit")]
    [InlineData(Key.Escape, "Back")]
    public void A_key_performs_each_of_its_actions_once(Key key, string actions)
    {
        _keys.Send(key, true);
        // The second send is a key that repeats while held; it must not add a second report.
        _keys.Send(key, true);
        Step();

        Assert.Equal(actions.Split(' ').Select(name => $"{name}=1"), _reports);
    }

    [Fact]
    public void W_interacts_and_steers_together_with_the_keys_beside_it()
    {
        _keys.Send(Key.D, true);
        _keys.Send(Key.W, true);
        Step();
        Assert.True(_controls.Gameplay.Interaction.WasPressed);
        // D and W together steer halfway between right and up, and W performs Interaction at the
        // same time.
        Assert.Equal(45, _controls.Gameplay.Movement.Vector.Heading, 0.01f);

        _keys.Send(Key.W, false);
        Step();
        Assert.Equal(new Vector2(1, 0), _controls.Gameplay.Movement.Vector);
    }

    [Fact]
    public void Escape_pauses_in_free_play_and_goes_back_elsewhere_but_never_both()
    {
        var isMenuOpen = false;
        // The callback is asked as play goes on, so opening the menu changes what the next Escape
        // means. The first press gives Menu=1 and ends free play, yet its release must still give
        // Menu=0; only the second press becomes Back.
        Devices.Hub.IsInFreePlay = () => !isMenuOpen;
        _controls.UI.Menu.Performed += context => isMenuOpen |= context.Value == 1;

        foreach (var isHeld in (bool[])[true, false, true, false])
        {
            _keys.Send(Key.Escape, isHeld);
            Step();
        }

        Assert.Equal(["Menu=1", "Menu=0", "Back=1", "Back=0"], _reports);
    }

    [Fact]
    public void A_button_with_two_keys_is_held_until_both_are_up()
    {
        _keys.Send(Key.Space, true);
        _keys.Send(Key.Z, true);
        _keys.Send(Key.Space, false);
        Step();
        Assert.True(_controls.Gameplay.Jump.IsHeld);

        // Z is the last key still down, so this is what finally releases Jump.
        _keys.ReleaseAll();
        Step();
        Assert.True(_controls.Gameplay.Jump is { IsHeld: false, WasReleased: true });
    }

    [Fact]
    public void A_press_and_release_between_two_frames_are_both_reported_for_one_frame()
    {
        Devices.VirtualGamepad[GamepadButton.South].Send(true);
        Devices.VirtualGamepad[GamepadButton.South].Send(false);
        Step();
        // Both changes arrive before one Step and neither may be lost. Submit reports the press
        // alone.
        Assert.Equal(["Jump=1", "Submit=1", "Jump=0"], _reports);
        Assert.True(_controls.Gameplay.Jump is { WasPressed: true, IsHeld: false, WasReleased: true });

        // WasPressed and WasReleased hold for a single frame, so one more quiet frame clears both.
        Step();
        Assert.True(_controls.Gameplay.Jump is { WasPressed: false, WasReleased: false });
    }

    /// <summary>
    /// Each path must match exactly one button on the on-screen gamepad, and pressing it alone
    /// gives a full push to the left.
    /// </summary>
    [Theory]
    [InlineData("<Gamepad>/dpad/left")]
    [InlineData("<Gamepad>/leftStick/left")]
    public void An_on_screen_button_can_steer_through_one_side_of_a_direction(string path)
    {
        ((ButtonControl)new ControlPath(path).FindOn(Devices.VirtualGamepad).Single()).Send(true);
        Step();
        Assert.Equal(Vector2.Left, _controls.Gameplay.Movement.Vector);
    }

    [Fact]
    public void The_control_changed_last_wins()
    {
        _pad.LeftStick.Send(new Vector2(1, 0));
        // Sent in the same frame as the stick, but after it, so left replaces right; adding the
        // two would give zero.
        _pad.Dpad.Left.Send(true);
        Step();
        Assert.Equal(new Vector2(-1, 0), _controls.Gameplay.Movement.Vector);
    }

    /// <summary>
    /// The first control is pressed before the second and let go before it. The action must then
    /// stay held with the second one's value, here always a full push or press.
    /// </summary>
    [Theory]
    [InlineData("key:D", "pad:stick", "Movement", 1, 0)]
    [InlineData("pad:stick", "key:D", "Movement", 1, 0)]
    [InlineData("key:RightArrow", "key:D", "Movement", 1, 0)]
    [InlineData("screen:dpad", "pad:stick", "Movement", 1, 0)]
    [InlineData("pad:South", "key:Space", "Jump", 1, 0)]
    [InlineData("pad:South", "second:South", "Jump", 1, 0)]
    [InlineData("key:Space", "screen:South", "Jump", 1, 0)]
    [InlineData("key:Ctrl", "pad:West", "PrimaryAttack", 1, 0)]
    [InlineData("key:W", "second:West", "Interaction", 1, 0)]
    [InlineData("second:Start", "key:Tab", "Menu", 1, 0)]
    [InlineData("key:Enter", "pad:South", "Submit", 1, 0)]
    public void An_action_stays_held_while_any_device_still_holds_it(
        string first, string second, string name, float x, float y)
    {
        var action = _controls.FindAction(name)!;
        Work(first, true);
        Work(second, true);
        Step();
        Work(first, false);
        Step();
        Assert.True(action is { IsHeld: true, WasReleased: false }, $"{name} let go with {second} still held");
        Assert.Equal(new Vector2(x, y), action.Vector);

        Work(second, false);
        Step();
        Assert.True(action is { IsHeld: false, WasReleased: true });
        Assert.Equal(Vector2.Zero, action.Vector);
    }

    /// <summary>
    /// Checks both halves of a hand-back: a changed value is reported, an unchanged one is not.
    /// </summary>
    [Fact]
    public void A_release_hands_the_direction_back_to_what_is_still_held_without_a_word_when_nothing_changes()
    {
        _pad.LeftStick.Send(new Vector2(1, 0));
        _keys.Send(Key.A, true);
        Step();
        Assert.Equal(new Vector2(-1, 0), _controls.Gameplay.Movement.Vector);

        _reports.Clear();
        _keys.Send(Key.A, false);
        _pad[GamepadButton.West].Send(true);
        _keys.Send(Key.Ctrl, true);
        _pad[GamepadButton.West].Send(false);
        Step();
        Assert.Equal(new Vector2(1, 0), _controls.Gameplay.Movement.Vector);
        // Letting go of A gives the stick its direction back, hence the first three reports. West
        // then performs three actions. Ctrl adds nothing, as PrimaryAttack is already held, and
        // keeps it held when West goes up, so only Interaction and XButton report 0.
        Assert.Equal(
            ["Movement=1", "LeftJoystick=1", "Navigate=1", "PrimaryAttack=1", "Interaction=1", "XButton=1",
                "Interaction=0", "XButton=0"],
            _reports);
    }

    [Fact]
    public void Handing_a_move_or_a_button_back_to_another_device_takes_no_memory()
    {
        // The shared controls have listeners that build strings, which would count as memory
        // taken; a fresh copy without listeners is measured instead.
        _controls.Disable();
        using var quiet = new PlayerControls();
        quiet.Gameplay.Enable();

        // The second pad takes over from the first, hands back, and then the first lets go. The
        // round ends with everything up, so it can be repeated from the same state.
        Assert.Equal(0, SteadyAllocation(() =>
        {
            _pad.Dpad.Left.Send(true);
            _pad[GamepadButton.South].Send(true);
            _second.Dpad.Right.Send(true);
            _second[GamepadButton.South].Send(true);
            Step();
            _second.Dpad.Right.Send(false);
            _second[GamepadButton.South].Send(false);
            Step();
            _pad.Dpad.Left.Send(false);
            _pad[GamepadButton.South].Send(false);
            Step();
        }));
        Assert.False(quiet.Gameplay.Movement.IsHeld || quiet.Gameplay.Jump.IsHeld);
    }

    [Theory]
    [InlineData("pad:stick", "Movement")]
    [InlineData("pad:South", "Jump")]
    [InlineData("pad:West", "PrimaryAttack")]
    [InlineData("pad:Start", "Menu")]
    public void A_gamepad_pulled_out_lets_go_of_all_it_held_unless_another_device_holds_it(string control, string name)
    {
        var action = _controls.FindAction(name)!;
        Work(control, true);
        // The same control is held on the other pad, so that removing the first one leaves a
        // holder.
        Work(control.Replace("pad:", "second:"), true);
        Step();

        Loop.Input.Remove(_pad);
        Step();
        Assert.True(action.IsHeld);

        Loop.Input.Remove(_second);
        Step();
        // Removing the last holder counts as a release, with the value back at zero.
        Assert.True(action is { IsHeld: false, WasReleased: true, Vector.Length: 0 });
    }

    [Fact]
    public void Disabling_a_map_is_silent_and_leaves_other_copies_alone()
    {
        // Each copy keeps its own state, though both listen to the same devices.
        using var other = new PlayerControls();
        other.Gameplay.Enable();
        _pad[GamepadButton.North].Send(true);
        Step();
        // The press itself was reported; clearing it leaves the list to show what disabling and
        // the later release add.
        _reports.Clear();

        _controls.Disable();
        Assert.True(_controls.Gameplay.SecondaryAttack is { WasPressed: false, IsHeld: false });
        Assert.True(other.Gameplay.SecondaryAttack.IsHeld);

        _pad[GamepadButton.North].Send(false);
        Step();
        Assert.Empty(_reports);
        Assert.True(other.Gameplay.SecondaryAttack.WasReleased);
    }

    /// <summary>
    /// Start is already down when the map is enabled, so no Menu=1 appears, only the 0 of its
    /// release. The finger is reported as if it had just landed.
    /// </summary>
    [Fact]
    public void Enabling_reports_a_finger_that_is_down_but_of_a_held_button_only_its_release()
    {
        _controls.Disable();
        Devices.Touchscreen.Send(0, TouchPhase.Began, new Vector2(30, 40));
        _pad[GamepadButton.Start].Send(true);
        Step();

        _controls.UI.Enable();
        _pad[GamepadButton.Start].Send(false);
        Step();

        Assert.Equal(["Click=1", "Point=50", "Menu=0"], _reports);
    }

    [Fact]
    public void The_mouse_clicks_and_a_joystick_navigates()
    {
        Devices.Hub.Add(new Mouse(Devices.Hub)).LeftButton.Send(true);
        Devices.Hub.Add(new Joystick(Devices.Hub)).Stick.Send(new Vector2(0.2f, -0.9f));
        Step();

        Assert.Equal(["Click=1", "Navigate=1"], _reports);
        // The stick's (0.2, -0.9) is turned into a pure step down. The report can't show this,
        // since the raw length of about 0.92 also rounds to 1.
        Assert.Equal(new Vector2(0, -1), _controls.UI.Navigate.Vector);
    }

    [Fact]
    public void A_mask_or_a_device_list_narrows_what_acts()
    {
        // While the mask is set, only keyboard bindings act, so Start goes unreported.
        _controls.bindingMask = new Binding { Groups = _controls.KeyboardScheme.BindingGroup };
        _pad[GamepadButton.Start].Send(true);
        _keys.Send(Key.Ctrl, true);
        _keys.Send(Key.Enter, true);
        Step();

        _controls.bindingMask = null;
        // Now only the first pad counts: Ctrl going up is not reported, while Start going up is,
        // although its press was masked out.
        _controls.devices = [_pad];
        _pad[GamepadButton.Start].Send(false);
        _keys.Send(Key.Ctrl, false);
        Step();

        Assert.Equal(["PrimaryAttack=1", "Submit=1", "Menu=0"], _reports);
    }

    [Fact]
    public void Actions_and_bindings_can_be_looked_up()
    {
        Assert.Same(_controls.UI.Back, _controls.FindAction(_controls.UI.Back.Id));
        Assert.Throws<KeyNotFoundException>(() => _controls.FindAction("Fly", throwIfNotFound: true));
        // The result is the binding's index within the action handed out, and -1 when nothing
        // matches. Key.Q does perform LB, but no binding carries that keyboard path.
        Assert.Equal(1, _controls.FindBinding(new Binding { Path = "<Gamepad>/buttonSouth" }, out var action));
        Assert.Same(_controls.Gameplay.Jump, action);
        Assert.Equal(-1, _controls.FindBinding(new Binding { Path = "<Keyboard>/q" }, out _));
    }

    [Fact]
    public void A_listener_hears_every_phase_once_until_it_is_replaced()
    {
        Listener first = new(), second = new();
        // Adding the same listener twice must count once, and removing one that was never added
        // must change nothing.
        _controls.Gameplay.AddCallbacks(first);
        _controls.Gameplay.AddCallbacks(first);
        _controls.Gameplay.RemoveCallbacks(second);
        Devices.Touchscreen.Send(0, TouchPhase.Began, new Vector2(5, 5));
        Step();

        // SetCallbacks drops the first listener, so the end of the touch reaches the second alone.
        _controls.Gameplay.SetCallbacks(second);
        Devices.Touchscreen.Send(0, TouchPhase.Ended, new Vector2(5, 5));
        Step();

        Assert.Equal(["position Performed", "contact Started", "contact Performed"], first.Heard);
        Assert.Equal(["contact Cancelled", "tap Performed", "tap Performed"], second.Heard);
    }

    /// <summary>Works a control named like <c>key:D</c>, <c>pad:stick</c>, <c>second:South</c> or <c>screen:dpad</c>.</summary>
    private void Work(string control, bool isHeld)
    {
        // The part before the colon picks the device and the rest names a key, a stick, a dpad or
        // a button. A name that Enum.Parse doesn't know throws and fails the test.
        var (device, name) = (control.Split(':')[0], control.Split(':')[1]);
        if (device == "key")
        {
            _keys.Send(Enum.Parse<Key>(name), isHeld);
            return;
        }

        var pad = device switch
        {
            "pad" => _pad,
            "screen" => Devices.VirtualGamepad,
            _ => _second,
        };
        // Stick and dpad are both pushed to the right, which is why the Movement rows expect (1,
        // 0).
        if (name == "stick")
            pad.LeftStick.Send(isHeld ? new Vector2(1, 0) : Vector2.Zero);
        else if (name == "dpad")
            pad.Dpad.Right.Send(isHeld);
        else
            pad[Enum.Parse<GamepadButton>(name)].Send(isHeld);
    }

    private sealed class Listener : IGameplayActions
    {
        public List<string> Heard { get; } = [];

        public void OnMovement(ActionContext context) => Heard.Add("movement");
        public void OnJump(ActionContext context) => Heard.Add("jump");
        public void OnPrimaryAttack(ActionContext context) => Heard.Add("primary");
        public void OnSecondaryAttack(ActionContext context) => Heard.Add("secondary");
        public void OnInteraction(ActionContext context) => Heard.Add("interaction");
        public void OnPrimaryContact(ActionContext context) => Heard.Add($"contact {context.Phase}");
        public void OnPrimaryPosition(ActionContext context) => Heard.Add($"position {context.Phase}");
        public void OnTap(ActionContext context) => Heard.Add($"tap {context.Phase}");
    }
}
