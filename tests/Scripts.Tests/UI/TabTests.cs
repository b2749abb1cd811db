/*
 * Runs the in-game menu with a small set of pages put in place of its usual ones, and checks tab
 * switching, overlays, page sounds and remembered focus. The constructor writes the menu template,
 * adds a gamepad and loads a scene; the order matters, since the scene must find the new template.
 * Tests then steer the menu either by gamepad through Press or page to page through TabPage.GoTo,
 * and read the result from the shared _menu and from the tab bar. The nested TabPage type is what
 * the template's pages are made of.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Input;
using Engine.UI;

namespace Scripts.Tests.UI;

/// <summary>The real in-game interface, with pages of the test's own on its tab bar.</summary>
public sealed class TabTests : EngineTest
{
    private readonly Gamepad _pad;
    private readonly MenuUIState _menu;

    public TabTests()
    {
        // Has to be in place before the scene loads. The bar's tabs A, B and C lead to System,
        // Locked and Finds, with the locked page in the middle so that it must be skipped. The
        // other pages have no tab and are reached only by code; they differ in when they forget
        // their focus.
        AddContent("templates/ui/pause/Menu.yaml", """
            UiRect: {}
            MenuUIState: {}
            children:
              System: { template: ui/pause/System }
              Locked:
                template: ui/Page
                TabPage: { isTopBarState: true, isLocked: true, stateEnterClip: ui/open, stateExitClip: ui/back }
              Finds: { template: ui/Page, TabPage: { isTopBarState: true, stateEnterClip: ui/page, stateExitClip: ui/close } }
              Details: { template: ui/Page, TabPage: { isOverlayPanel: true } }
              Keeps:
                template: ui/Page
                TabPage: { focusObject: $self/First }
                children:
                  First: { template: ui/Button }
                  Second: { template: ui/Button, UiRect: { position: [0, -30] } }
              Resets:
                template: ui/Page
                TabPage: { focusObject: $self/First, focusReset: OnEveryExit }
                children:
                  First: { template: ui/Button }
                  Second: { template: ui/Button, UiRect: { position: [0, -30] } }
              ForgetsForFinds:
                template: ui/Page
                TabPage: { focusObject: $self/First, focusReset: OnSelectedState, focusResetingTargetState: $Finds }
                children:
                  First: { template: ui/Button }
                  Second: { template: ui/Button, UiRect: { position: [0, -30] } }
              Bar:
                template: ui/pause/TabBar
                MenuTabController: { defaultSelectedTab: $A, fallbackSelectedTab: $A }
                $Tabs:
                  children:
                    A: { template: ui/pause/Tab, with: { key: system }, MenuTabButton: { targetMenuSubState: $System } }
                    B: { template: ui/pause/Tab, with: { key: play }, MenuTabButton: { targetMenuSubState: $Locked } }
                    C: { template: ui/pause/Tab, with: { key: about }, MenuTabButton: { targetMenuSubState: $Finds } }
            """);
        _pad = Loop.Input.Add(new Gamepad(Loop.Input));
        SceneLoader.Load("Thornwood_01");
        Run(1f);
        _menu = Find.First<MenuUIState>()!;
    }

    /// <summary>
    /// Asks the menu itself for its current page, independently of the tab that is lit, so the two
    /// can be compared.
    /// </summary>
    private string Page => _menu.GetCurrentSubState<UISubState>()!.Name;

    [Theory]
    [InlineData(GamepadButton.RightShoulder)]
    [InlineData(GamepadButton.LeftShoulder)]
    public void The_shoulders_skip_a_locked_tab_and_wrap_around(GamepadButton shoulder)
    {
        // Waits only 0.05 seconds, so the first shoulder press falls while the menu is still
        // opening and must be ignored; the same press later does turn the page.
        Press(GamepadButton.Start, thenWait: 0.05f);
        Press(shoulder);
        Assert.Equal("System", Page);

        Press(shoulder);
        // Both directions end on Finds: right goes from A past the locked B to C, and left wraps
        // round from A to C.
        Assert.Equal("Finds", Page);
        var bar = Find.First<MenuTabController>()!;
        Assert.True(bar.ActiveTab.Transform.Position.X > bar.MenuTabs[1].Transform.Position.X);

        // Closes the menu and opens it again, which must bring back the default tab and not the
        // last one used.
        Press(GamepadButton.Start);
        Press(GamepadButton.Start);
        Assert.Equal(("System", "A"), (Page, bar.ActiveTab.Name));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Presses_quicker_than_the_pages_turn_leave_the_lit_tab_over_the_page_shown(int presses)
    {
        Press(GamepadButton.Start);
        for (var i = 0; i < presses; i++)
        {
            // Sends press and release with no frame between them, so several presses arrive before
            // a page can turn. Which page wins is left open; only the lit tab and the page must
            // agree.
            _pad[GamepadButton.LeftShoulder].Send(1f);
            _pad[GamepadButton.LeftShoulder].Send(0f);
        }

        Run(1f);

        var bar = Find.First<MenuTabController>()!;
        Assert.Equal(Page, bar.ActiveTab.TargetMenuSubState?.Name);
    }

    /// <summary>
    /// The limits are 40 and 80: a text of 20 is raised to 40 and one of 100 is cut to 80. Between
    /// them the added room shrinks as the text grows, from 14.5 at 39.5 to 6 at 70, and the results
    /// are even numbers.
    /// </summary>
    [Theory]
    [InlineData(39.5f, 54f)]
    [InlineData(45f, 58f)]
    [InlineData(70f, 76f)]
    [InlineData(20f, 40f)]
    [InlineData(100f, 80f)]
    public void Short_names_get_more_room_and_every_tab_stays_even_and_within_its_bounds(float text, float width) =>
        Assert.Equal(width, Find.First<MenuTabController>()!.MenuTabs[0].CalculateButtonWidth(text));

    [Theory]
    [InlineData(2f, "Finds", "C")]
    [InlineData(3.6f, "System", "A")]
    public void A_new_find_draws_the_menu_to_its_page_for_a_while(float seconds, string page, string tab)
    {
        // The pull towards the page wears off with time: after 2 seconds the menu still opens on
        // Finds, after 3.6 on its default page. The lit tab must follow in both cases.
        _menu.SetDirectingState(Named("Finds"));
        Run(seconds);

        Press(GamepadButton.Start);

        Assert.Equal((page, tab), (Page, Find.First<MenuTabController>()!.ActiveTab.Name));
    }

    [Fact]
    public void A_page_stays_in_view_but_out_of_reach_beneath_an_overlay()
    {
        var (finds, details) = (Named("Finds"), Named("Details"));
        var (beneath, overlay) = (finds.RequireComponent<UiGroup>(), details.RequireComponent<UiGroup>());
        _menu.SetOverriddenSubState(finds);
        Press(GamepadButton.Start);

        finds.GoTo(details);
        Run(1f);
        // The page beneath stays fully visible but lets the pointer through, so only the overlay
        // can be used.
        Assert.Equal((1f, false, 1f), (beneath.Alpha, beneath.BlocksPointer, overlay.Alpha));

        details.GoTo(finds);
        Run(1f);
        Assert.Equal((1f, true, 0f), (beneath.Alpha, beneath.BlocksPointer, overlay.Alpha));
        // Going back must also clear the records: a leftover entry would make the menu treat the
        // overlay as still open.
        Assert.Equal([finds], _menu.StackedStates);
        Assert.Empty(_menu.OverlayPanels);
    }

    [Fact]
    public void A_page_sounds_as_it_is_opened_and_as_it_is_closed_again_but_not_as_it_is_gone_back_to()
    {
        var (finds, locked) = (Named("Finds"), Named("Locked"));
        _menu.SetOverriddenSubState(finds);
        // No wait here, because ClipsStarted only sees sounds that began within the last frame.
        // Other sounds may start with the menu, so just the page's own is ruled out.
        Press(GamepadButton.Start, thenWait: 0f);
        Assert.DoesNotContain("page", ClipsStarted());
        Run(1f);

        finds.GoTo(locked);
        // Exactly one sound per change: the entered page's opening clip without the left page's
        // closing one. On the way back it is the left page's exit clip, without the returned
        // page's opening one.
        Assert.Equal(["open"], ClipsStarted());
        Run(1f);

        locked.GoTo(finds);
        Assert.Equal(["back"], ClipsStarted());
        Assert.Equal([finds], _menu.StackedStates);
    }

    [Fact]
    public void Leaving_the_menu_from_an_overlay_leaves_nothing_on_the_screen()
    {
        _menu.SetOverriddenSubState(Named("Finds"));
        Press(GamepadButton.Start);
        Named("Finds").GoTo(Named("Details"));
        Run(1f);

        // Start closes the whole menu while two pages are visible, so both the overlay and the
        // page beneath it have to fade out.
        Press(GamepadButton.Start);

        Assert.All(Find.All<TabPage>(), page => Assert.Equal(0f, page.RequireComponent<UiGroup>().Alpha));
    }

    /// <summary>
    /// The third case passes through Locked before Finds, so focus must be dropped on the second
    /// trip; the fourth never visits Finds and must keep it.
    /// </summary>
    [Theory]
    [InlineData("Keeps", "Finds", "Second")]
    [InlineData("Resets", "Finds", "First")]
    [InlineData("ForgetsForFinds", "Locked,Finds", "First")]
    [InlineData("ForgetsForFinds", "Locked", "Second")]
    public void A_page_comes_back_to_the_button_that_it_was_left_on_unless_it_forgets(
        string name, string pagesAway, string expected)
    {
        var page = Named(name);
        _menu.SetOverriddenSubState(page);
        Press(GamepadButton.Start);
        Assert.Equal("First", Selection.Current?.Name);

        // Moves the focus off the page's default button, since otherwise remembering and resetting
        // would both end on First.
        page.GetComponentsInChildren<Button>().Single(static button => button.Name == "Second").Select();
        foreach (var away in pagesAway.Split(','))
        {
            page.GoTo(Named(away));
            Run(1f);
            Named(away).GoTo(page);
            Run(1f);
        }

        Assert.Equal(expected, Selection.Current?.Name);
    }

    /// <summary>The sounds, not the music, that began no more than a frame ago.</summary>
    private static string[] ClipsStarted() =>
        [.. Find.All<AudioSource>()
            .Where(static source => source is { IsPlaying: true, Loop: false }
                && source.SamplePosition <= AudioClip.SampleRate / 60)
            .Select(static source => source.Clip!.Name.Split('/')[^1])];

    /// <summary>
    /// Also finds pages that are not showing, which lets tests pick a page before the menu is
    /// opened.
    /// </summary>
    private static TabPage Named(string name) => Find.All<TabPage>().Single(page => page.Name == name);

    /// <summary>
    /// Holds the button for a single step. The default wait lets a page finish its change; a
    /// shorter one tests input in the middle of it.
    /// </summary>
    private void Press(GamepadButton button, float thenWait = 0.6f)
    {
        _pad[button].Send(1f);
        Step();
        _pad[button].Send(0f);
        Run(thenWait);
    }

    /// <summary>
    /// The template sets IsLocked by name through its isLocked entry. A locked page reports itself
    /// inactive, which makes the tab bar pass over it, yet GoTo can still enter it.
    /// </summary>
    private sealed class TabPage : MenuUISubState
    {
        [Authored] public bool IsLocked { get; private set; }

        public void GoTo(UISubState page) => ChangeWhenSafe(page);

        public override bool IsCurrentStateClosable() => true;

        public override bool IsStateActive() => !IsLocked;
    }
}
