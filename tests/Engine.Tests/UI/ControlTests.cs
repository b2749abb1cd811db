/*
 * Checks toggles, sliders and scrolling lists by what they report and where their parts end up.
 * Tabs and List build the pages, and input comes from code, touches or a gamepad. Notices gather
 * in Heard in the order they arrive, so the comparisons cover order and repeats as well.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void In_a_group_the_old_toggle_goes_off_before_the_new_one_comes_on()
    {
        Tabs();

        Get<Toggle>("B").IsOn = true;
        // Setting the same value again must not be reported a second time.
        Get<Toggle>("B").IsOn = true;

        Assert.Equal(["A False", "B True"], Heard);
    }

    [Fact]
    public void Code_can_switch_all_tabs_off_but_the_player_cannot()
    {
        Tabs();

        // A is already on, and tapping it must not leave the group without a choice.
        Tap(-30, 0);
        Assert.Empty(Heard);

        Get<ToggleGroup>("Tabs").SwitchAllOff();
        Tap(30, 0);
        Get<ToggleGroup>("Tabs").SwitchAllOff(notifies: false);
        Assert.Equal(["A False", "B True"], Heard);
        Assert.False(Get<Toggle>("B").IsOn);
    }

    [Fact]
    public void A_slider_reports_each_real_change_from_code_pointer_and_pad()
    {
        Page("Volume: { template: ui/Slider, with: { draggable: true } }");
        var (slider, track) = (Get<Slider>("Volume"), Get<UiRect>("Track"));
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        slider.Value = 3.2f;
        slider.Value = 2.9f;
        slider.Value = 99f;
        slider.Max = 8f;
        Tap(track.WorldCenter.X * Canvas.UnitsPerWorldUnit, 0);
        Devices.Hub.Add(new Gamepad(Devices.Hub)).Dpad.Left.Send(true);
        Step();

        // 3.2 rounds to 3, 2.9 does too and so is not reported, 99 stops at 10, the new maximum
        // pulls it to 8, the tap at mid-track gives 4 and the pad takes one off.
        Assert.Equal([3f, 10f, 8f, 4f, 3f], values);
        Assert.Equal(track.Size.X * 3f / 8f, Get<UiRect>("Fill").Size.X, 1e-3f);
    }

    [Fact]
    public void Dragging_a_list_ends_the_press_on_its_entry_and_it_coasts_to_rest_inside_its_ends()
    {
        var view = List();

        Touch(TouchPhase.Began, 0, -20);
        for (var y = -15; y <= 20; y += 5)
            Touch(TouchPhase.Moved, 0, y);
        Touch(TouchPhase.Ended, 0, 20);
        Assert.Equal(["Entry down", "Entry up"], Heard);
        // The finger travels 40 units; the range leaves room for what is lost before the drag
        // takes hold.
        Assert.InRange(view.Content.AnchoredPosition.Y, 35f, 45f);

        Run(4f);
        Assert.Equal((0f, 0f), (view.Velocity, view.NormalizedPosition));
    }

    /// <summary>
    /// The 160 high content overhangs the 60 high view by 100, and position 1 is the top. So 0.25
    /// rests at (1 - 0.25) × 100 = 75, while 1.3 returns to 0 and -0.3 to 100.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 75f)]
    [InlineData(1.3f, 0f)]
    [InlineData(-0.3f, 100f)]
    public void A_list_stays_where_it_is_put_or_springs_back_to_the_nearer_end(float position, float restingOffset)
    {
        var view = List();

        view.NormalizedPosition = position;
        Assert.Equal(position, view.NormalizedPosition, 1e-4f);

        Run(1f);
        Assert.Equal(restingOffset, view.Content.AnchoredPosition.Y, 1e-3f);
    }

    [Fact]
    public void The_scroll_bar_moves_the_list_and_hides_when_everything_fits()
    {
        List();

        Tap(48, -28);
        // The handle's share of the bar is the view's share of the content: 60 × 60 / 160 = 22.5.
        AssertArea("Handle", 44, -30, 4, 22.5f);

        // At 50 high the entry is lower than the 60 of the view, so there is nothing to scroll.
        Get<UiRect>("Entry").Size = new Vector2(90f, 50f);
        Step();
        Assert.Equal(0f, Get<UiGroup>("Bar").Alpha);
    }

    private ScrollView List()
    {
        Page("""
            List:
              template: ui/ScrollList
              UiRect: { size: [100, 60] }
              $self.Content: { children: { Entry: { UiRect: { size: 160 }, Image: {}, NoticeRecorder: {} } } }
            """);
        return Get<ScrollView>("List");
    }

    private void Tabs()
    {
        Page("""
            Tabs:
              ToggleGroup: {}
              children:
                A: { template: ui/Tab, UiRect: { position: [-30, 0] }, Toggle: { isOn: true } }
                B: { template: ui/Tab, UiRect: { position: [30, 0] } }
            """);
        // Attached after the page is built, so A being on from the start is not heard.
        foreach (var toggle in new[] { Get<Toggle>("A"), Get<Toggle>("B") })
            toggle.ValueChanged += isOn => Heard.Add($"{toggle.Name} {isOn}");
    }
}
