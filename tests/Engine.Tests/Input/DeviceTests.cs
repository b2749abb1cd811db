/*
 * Checks how input sent to devices becomes readable state. Sending alone is not enough: a test
 * sends to sticks, buttons, keys or touches, then steps the hub, and reads values, events and the
 * current gamepad after that step. xUnit builds a new instance for each case, so the hub and the
 * devices added to it are not carried from one case to the next.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class DeviceTests
{
    private readonly InputHub _hub = new();

    /// <summary>
    /// The middle case shows that tilt is rescaled between the slack and the full end, not merely
    /// clipped: 0.55 has to read 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.55f, 0.5f)]
    [InlineData(-0.96f, -1f)]
    public void A_stick_ignores_its_slack_and_reaches_full_tilt(float sent, float read)
    {
        var pad = _hub.Add(new Gamepad(_hub));
        pad.LeftStick.Send(new Vector2(sent, 0));
        Step();

        Assert.Equal(read, pad.LeftStick.Value.X, 1e-5f);
        Assert.Equal(read != 0, pad.WasUsedThisFrame);
    }

    [Fact]
    public void Prompts_follow_the_last_native_device_and_ignore_on_screen_controls()
    {
        var keys = new KeyboardGamepad(_hub);
        var pad = _hub.Add(new Gamepad(_hub));
        var styles = new List<PromptStyle>();
        // Subscribing after both devices exist keeps the list to changes raised from here on.
        _hub.PromptStyleChanged += styles.Add;

        _hub.VirtualGamepad[GamepadButton.South].Send(true);
        Step();
        Assert.False(_hub.CurrentGamepad!.IsNative);
        Assert.Empty(styles);

        // Both go into one step, and the styles must come out in the order of sending: pad first,
        // then keys.
        pad[GamepadButton.South].Send(true);
        keys.Send(Key.Enter, true);
        Step();
        Assert.Equal([PromptStyle.PadButtons, PromptStyle.KeyCaps], styles);
        Assert.True(_hub.CurrentGamepad is { IsNative: true, WasUsedThisFrame: true });
    }

    [Fact]
    public void An_unplugged_gamepad_lets_go_and_hands_over_to_the_keys()
    {
        var keys = new KeyboardGamepad(_hub);
        var changes = new List<(DeviceChange, bool IsListed)>();
        // Looking the device up inside the handler pins the order: it is listed before Added is
        // raised and gone from the list before Removed is.
        _hub.DeviceChanged += (device, change) => changes.Add((change, _hub.Connected.Contains(device)));
        var pad = _hub.Add(new Gamepad(_hub));
        pad.Dpad.Right.Send(true);
        Step();

        _hub.Remove(pad);
        pad.Dpad.Left.Send(true);
        Step();

        Assert.Equal([(DeviceChange.Added, true), (DeviceChange.Removed, false)], changes);
        Assert.Equal(Vector2.Zero, pad.Dpad.Value);
        Assert.Same(keys.Gamepad, _hub.CurrentGamepad);
        Assert.Equal(PromptStyle.KeyCaps, _hub.PromptStyle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gamepad_pulled_while_held_is_not_taken_for_the_one_in_use(bool isPadInUse)
    {
        var keys = new KeyboardGamepad(_hub);
        var (pad, other) = (_hub.Add(new Gamepad(_hub)), _hub.Add(new Gamepad(_hub)));
        // The pad to be pulled holds two controls, but the last send goes to another device, which
        // is therefore the one in use.
        pad.LeftStick.Send(new Vector2(1, 0));
        pad[GamepadButton.South].Send(true);
        other[GamepadButton.East].Send(true);
        (isPadInUse ? other : keys.Gamepad)[GamepadButton.North].Send(true);
        Step();
        var styles = new List<PromptStyle>();
        _hub.PromptStyleChanged += styles.Add;

        _hub.Remove(pad);
        Step();

        // Letting go of the held stick and button on removal must not count as use, or the pulled
        // pad would change the prompts or become current.
        Assert.Empty(styles);
        Assert.Same(isPadInUse ? other : keys.Gamepad, _hub.CurrentGamepad);
        Assert.False(_hub.CurrentGamepad!.WasUsedThisFrame);
    }

    [Fact]
    public void The_primary_touch_stays_with_the_first_finger_and_a_lifted_one_counts_for_its_last_frame()
    {
        var screen = _hub.Touchscreen;
        screen.Send(7, TouchPhase.Began, new Vector2(10, 10));
        screen.Send(8, TouchPhase.Began, new Vector2(500, 10));
        screen.Send(8, TouchPhase.Moved, new Vector2(600, 10));
        Step();
        Assert.Equal(new Vector2(10, 10), screen.PrimaryTouch.Position.Value);

        // Finger 7 stays listed for the step in which it ends and is dropped by the next. Finger 9
        // ends without having begun, so it adds neither a touch nor an event.
        screen.Send(7, TouchPhase.Ended, new Vector2(10, 10));
        screen.Send(9, TouchPhase.Ended, Vector2.Zero);
        Step();
        Assert.True(screen.PrimaryTouch.Press.WasReleased);
        Assert.Equal([7, 8], screen.ActiveTouches.Select(touch => touch.Id));
        Assert.Equal(7, Assert.Single(screen.Events).Id);

        Step();
        Assert.Equal(8, Assert.Single(screen.ActiveTouches).Id);
    }

    /// <summary>
    /// Each failing case breaks one condition of the first: too long, too far, or cancelled.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5, TouchPhase.Ended, true)]
    [InlineData(0.3f, 5, TouchPhase.Ended, false)]
    [InlineData(0.1f, 40, TouchPhase.Ended, false)]
    [InlineData(0.1f, 5, TouchPhase.Cancelled, false)]
    public void A_tap_is_short_and_stays_in_place(float seconds, float distance, TouchPhase end, bool isTap)
    {
        _hub.Touchscreen.Send(0, TouchPhase.Began, Vector2.Zero);
        Step();
        // No Moved is sent, so the distance has to be taken from the position of the end itself.
        _hub.Touchscreen.Send(0, end, new Vector2(distance, 0));
        _hub.Step(seconds);

        Assert.Equal(isTap, _hub.Touchscreen.PrimaryTouch.Tap.WasPressed);
    }

    private void Step() => _hub.Step(0.02f);
}
