/*
 * Checks that TouchHands plays by touching the on-screen buttons: Set puts a finger on the button
 * bound to a gamepad control or lifts it, and the virtual gamepad shows the effect after the next
 * Step.
 */
using DevTools.Playing;
using DevTools.Playing.Hands;
using Engine.Input;

namespace Desktop.Tests.Playing;

public sealed class TouchHandsTests : EngineTest
{
    [Fact]
    public void Two_fingers_hold_two_on_screen_buttons_and_a_missing_one_is_named()
    {
        SpawnYaml("""
            Canvas: {}
            children:
              - UiRect: { position: [-150, -80], size: [40, 40] }
                Image: {}
                OnScreenButton: { controlPath: <Gamepad>/dpad/right }
              - UiRect: { position: [150, -80], size: [40, 40] }
                Image: {}
                OnScreenButton: { controlPath: <Gamepad>/buttonSouth }
            """);
        // The canvas and its buttons need a step to come to life before a finger can find them.
        Step();
        var hands = new TouchHands(Loop.Input);
        var pad = Devices.VirtualGamepad;

        hands.Set(GamepadButton.DpadRight, true);
        hands.Set(GamepadButton.South, true);
        Step();
        Assert.Equal((true, true), (pad.Dpad.Right.IsHeld, pad[GamepadButton.South].IsHeld));

        // Lifting one finger must leave the other button held.
        hands.Set(GamepadButton.South, false);
        Step();
        Assert.Equal((true, false), (pad.Dpad.Right.IsHeld, pad[GamepadButton.South].IsHeld));
        // The canvas has no button for North, and the failure must name the control that is
        // missing.
        Assert.Contains("buttonNorth", Assert.Throws<PlayFailure>(() => hands.Set(GamepadButton.North, true)).Message);
    }
}
