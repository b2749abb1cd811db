using Engine.Input;

namespace Scripts.Tests.Input;

public sealed class PlayerControlsTests : EngineTest
{
    private readonly PlayerControls _controls;
    private readonly KeyboardGamepad _keys;
    private readonly Gamepad _pad;
    private readonly List<string> _reports = [];

    public PlayerControlsTests()
    {
        _controls = new PlayerControls();
        _keys = new KeyboardGamepad(Loop.Input);
        _pad = Loop.Input.Add(new Gamepad(Loop.Input));
        foreach (var action in _controls)
            action.Performed += context => _reports.Add($"{action.Name}={context.Vector.Length:0}");
        _controls.Enable();
    }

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
        Assert.Equal(45, _controls.Gameplay.Movement.Vector.Heading, 0.01f);

        _keys.Send(Key.W, false);
        Step();
        Assert.Equal(new Vector2(1, 0), _controls.Gameplay.Movement.Vector);
    }

    [Fact]
    public void Escape_pauses_in_free_play_and_goes_back_elsewhere_but_never_both()
    {
        var isMenuOpen = false;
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
        Assert.Equal(["Jump=1", "Submit=1", "Jump=0"], _reports);
        Assert.True(_controls.Gameplay.Jump is { WasPressed: true, IsHeld: false, WasReleased: true });

        Step();
        Assert.True(_controls.Gameplay.Jump is { WasPressed: false, WasReleased: false });
    }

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
        _pad.Dpad.Left.Send(true);
        Step();
        Assert.Equal(new Vector2(-1, 0), _controls.Gameplay.Movement.Vector);
    }

    [Fact]
    public void Disabling_a_map_is_silent_and_leaves_other_copies_alone()
    {
        using var other = new PlayerControls();
        other.Gameplay.Enable();
        _pad[GamepadButton.North].Send(true);
        Step();
        _reports.Clear();

        _controls.Disable();
        Assert.True(_controls.Gameplay.SecondaryAttack is { WasPressed: false, IsHeld: false });
        Assert.True(other.Gameplay.SecondaryAttack.IsHeld);

        _pad[GamepadButton.North].Send(false);
        Step();
        Assert.Empty(_reports);
        Assert.True(other.Gameplay.SecondaryAttack.WasReleased);
    }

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
        Assert.Equal(new Vector2(0, -1), _controls.UI.Navigate.Vector);
    }

    [Fact]
    public void A_mask_or_a_device_list_narrows_what_acts()
    {
        _controls.bindingMask = new Binding { Groups = _controls.KeyboardScheme.BindingGroup };
        _pad[GamepadButton.Start].Send(true);
        _keys.Send(Key.Ctrl, true);
        _keys.Send(Key.Enter, true);
        Step();

        _controls.bindingMask = null;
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
        Assert.Equal(1, _controls.FindBinding(new Binding { Path = "<Gamepad>/buttonSouth" }, out var action));
        Assert.Same(_controls.Gameplay.Jump, action);
        Assert.Equal(-1, _controls.FindBinding(new Binding { Path = "<Keyboard>/q" }, out _));
    }

    [Fact]
    public void A_listener_hears_every_phase_once_until_it_is_replaced()
    {
        Listener first = new(), second = new();
        _controls.Gameplay.AddCallbacks(first);
        _controls.Gameplay.AddCallbacks(first);
        _controls.Gameplay.RemoveCallbacks(second);
        Devices.Touchscreen.Send(0, TouchPhase.Began, new Vector2(5, 5));
        Step();

        _controls.Gameplay.SetCallbacks(second);
        Devices.Touchscreen.Send(0, TouchPhase.Ended, new Vector2(5, 5));
        Step();

        Assert.Equal(["position Performed", "contact Started", "contact Performed"], first.Heard);
        Assert.Equal(["contact Cancelled", "tap Performed", "tap Performed"], second.Heard);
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
