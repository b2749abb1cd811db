/*
 * Checks how the selected control changes and is clicked by gamepad, keyboard, touch and code.
 * Menu stacks the buttons A, B and C from top to bottom, selects A and empties Heard, so a test
 * starts from a known selection and hears only its own notices. Press then plays one gamepad
 * button for a frame, and the test reads Selection.Current or the notices.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class SelectionTests : UiTest
{
    private readonly Gamepad _pad;

    public SelectionTests() => _pad = Devices.Hub.Add(new Gamepad(Devices.Hub));

    [Fact]
    public void Selecting_notifies_at_once_and_deselects_first()
    {
        Menu();

        Get<Button>("B").Select();
        // Selecting what is already selected must send nothing, or the list would hold more than
        // two notices.
        Get<Button>("B").Select();

        Assert.Equal(["A deselect", "B select"], Heard);
    }

    /// <summary>
    /// Automatic navigation passes over an unusable B and goes on to C. An explicit target is not
    /// replaced by a search: if it is missing or unusable, the selection stays on A.
    /// </summary>
    [Theory]
    [InlineData("", "", "B")]
    [InlineData("", "active: false", "C")]
    [InlineData("", "UiGroup: { interactable: false }", "C")]
    [InlineData("", "UiGroup: { alpha: 0 }", "C")]
    [InlineData("down: $C", "", "C")]
    [InlineData("navigation: Explicit", "", "A")]
    [InlineData("navigation: Explicit, down: $B", "active: false", "A")]
    [InlineData("navigation: Explicit, down: $B", "UiGroup: { interactable: false }", "A")]
    public void Down_moves_only_to_a_usable_control(string first, string second, string expected)
    {
        Menu(first, second);

        Press(GamepadButton.DpadDown);

        Assert.Equal(expected, Selection.Current!.Name);
    }

    [Fact]
    public void Navigation_stays_on_its_page()
    {
        Menu();

        // Elsewhere lies level with A to its right, but outside the Menu object and its
        // PointerGate.
        Press(GamepadButton.DpadRight);

        Assert.Equal("A", Selection.Current!.Name);
    }

    [Fact]
    public void A_held_stick_moves_once_and_then_repeats_even_in_a_pause()
    {
        Menu();
        Time.Scale = 0f;

        // The stick leans mostly down, so the sideways part must be ignored. The first move comes
        // early, and the repeat falls between 0.3 and 0.5 seconds of holding.
        _pad.LeftStick.Send(new Vector2(0.3f, -0.9f));
        Run(0.3f);
        Assert.Equal("B", Selection.Current!.Name);

        Run(0.2f);
        Assert.Equal("C", Selection.Current!.Name);
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void South_and_Enter_click_the_selected_button(bool followsInput, bool isInteractable, int expected)
    {
        Menu();
        var clicks = 0;
        Get<Button>("A").Clicked += () => clicks++;
        (Selection.FollowsInput, Get<Button>("A").Interactable) = (followsInput, isInteractable);

        Press(GamepadButton.South);
        // Enter stays down for all three frames and still adds only one click, for two in total.
        Devices.Keyboard[Key.Enter].Send(true);
        Step(3);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void The_press_that_selects_a_button_does_not_also_click_it()
    {
        Menu();
        var button = Get<Button>("B");
        button.Clicked += () => Heard.Add("clicked");
        // Selects B while the input of the same press is being handled, so B is already selected
        // when a click could be raised.
        Devices.Hub.ControlsChanged += _ => button.Select();

        Press(GamepadButton.South);

        Assert.Equal(["A deselect", "B select"], Heard);
    }

    [Fact]
    public void A_press_selects_what_it_is_on_and_nothing_beside_it()
    {
        Menu();

        Tap(0, 0);
        Assert.Equal("B", Selection.Current!.Name);

        // This point is on none of the buttons, and pressing there clears the selection.
        Tap(-100, 0);
        Assert.Null(Selection.Current);
    }

    [Fact]
    public void The_kit_shows_the_focus_and_the_device_in_use()
    {
        Page("""
            Play: { template: ui/Button }
            Hint: { template: ui/prompts/South }
            """);
        Assert.Equal((0f, 1f, 0f), Alphas());

        Get<Button>("Play").Select();
        Press(GamepadButton.West);
        // The alphas are compared exactly, so both changes have to be finished within 0.2 seconds.
        Run(0.2f);
        Assert.Equal((1f, 0f, 1f), Alphas());

        (float, float, float) Alphas() =>
            (Get<UiGroup>("Focus").Alpha, Get<UiGroup>("Key").Alpha, Get<UiGroup>("Pad").Alpha);
    }

    private void Menu(string first = "", string second = "")
    {
        Page($$"""
            Menu:
              PointerGate: {}
              UiRect: {}
              children:
                A: { UiRect: { size: 16, position: [0, 20] }, NoticeRecorder: {}, Button: { {{first}} } }
                B: { UiRect: { size: 16 }, NoticeRecorder: {}, Image: {}, Button: {}, {{second}} }
                C: { UiRect: { size: 16, position: [0, -20] }, Button: {} }
            Elsewhere: { UiRect: { size: 16, position: [40, 20] }, Button: {} }
            """);
        Get<Button>("A").Select();
        Heard.Clear();
    }

    private void Press(GamepadButton button)
    {
        // Press and release are both sent before the frame, so a quick press must not be lost
        // although the button is up again by then.
        _pad[button].Send(true);
        _pad[button].Send(false);
        Step();
    }
}
