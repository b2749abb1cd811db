/*
 * Plugs devices in and out around an InputDeviceDetector and checks both the type it settles on
 * and the changes it announces. StartDetector spawns it, subscribes _heard and runs one frame; the
 * tests then act on the shared hub and step on.
 */
using Engine.Input;

namespace Scripts.Tests.Input;

public sealed class InputDeviceDetectorTests : EngineTest
{
    private readonly List<InputDeviceType> _heard = [];

    [Fact]
    public void A_gamepad_plugged_in_takes_over_at_once_until_a_room_loads_before_it_is_used()
    {
        var detector = StartDetector();
        Assert.Equal(InputDeviceType.Touchscreen, detector.InputDeviceType);

        // No frame runs between plugging in and the check, so the change has to happen inside Add.
        var pad = Devices.Hub.Add(new Gamepad(Devices.Hub));
        Assert.Equal(InputDeviceType.Controller, detector.InputDeviceType);

        AddContent("scenes/Next.yaml", "children: []");
        SceneLoader.Load("Next", LoadMode.Additive);
        Step(2);
        Assert.Equal(InputDeviceType.Touchscreen, detector.InputDeviceType);

        pad[GamepadButton.East].Send(true);
        Step();
        // Two entries for Controller and none for Touchscreen: the fall back on loading a room is
        // not announced.
        Assert.Equal([InputDeviceType.Controller, InputDeviceType.Controller], _heard);
    }

    [Fact]
    public void Touch_takes_over_when_the_last_controller_is_pulled_out_and_not_before()
    {
        var (first, second) = (Devices.Hub.Add(new Gamepad(Devices.Hub)), Devices.Hub.Add(new Joystick(Devices.Hub)));
        var detector = StartDetector();
        // A mouse must not take over from the controllers that were there first.
        Devices.Hub.Add(new Mouse(Devices.Hub));
        Assert.Equal(InputDeviceType.Controller, detector.InputDeviceType);

        Devices.Hub.Remove(first);
        Step();
        Assert.Equal(InputDeviceType.Controller, detector.InputDeviceType);

        Devices.Hub.Remove(second);
        Step();
        Assert.Equal(InputDeviceType.Touchscreen, detector.InputDeviceType);
        Assert.Equal([InputDeviceType.Touchscreen], _heard);
    }

    [Fact]
    public void A_finger_on_the_screen_wins_over_a_gamepad_plugged_in_while_it_is_down()
    {
        var detector = StartDetector();
        Devices.Touchscreen.Send(1, TouchPhase.Began, new Vector2(40, 40));
        Step();

        Devices.Hub.Add(new Gamepad(Devices.Hub));
        Step();
        Assert.Equal(InputDeviceType.Touchscreen, detector.InputDeviceType);
        // Plugging in is announced at once, and the finger still down wins the type back in the
        // next frame.
        Assert.Equal([InputDeviceType.Controller, InputDeviceType.Touchscreen], _heard);
    }

    private InputDeviceDetector StartDetector()
    {
        var detector = Spawn<InputDeviceDetector>();
        // Subscribing before the first frame lets _heard catch a change made during it.
        detector.InputDeviceChanged += _heard.Add;
        Step();
        return detector;
    }
}
