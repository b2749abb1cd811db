/*
 * Drives the pause menu through simulated keys, gamepad presses and raised events, then checks the
 * page on show, the selected button and the time scale. The constructor starts a game in
 * Practice_01 for each test, and a test that needs the title screen or another room calls Start
 * again. Escape goes through the keyboard while Press uses gamepad buttons, so both ways into the
 * same menu are exercised. Waits between steps matter, because pages and notices change over game
 * time.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using Orvex.Save;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class PauseMenuTests : MenuTest
{
    public PauseMenuTests() => Start("Practice_01");

    [Fact]
    public void Escape_pauses_then_steps_back_then_resumes()
    {
        // The left shoulder turns from the page the pause opens on to the system page, where
        // Settings is selected; a time scale of 0 shows that the game stands still.
        Escape();
        Press(LeftShoulder);
        Assert.Equal((0f, "Settings"), (Time.Scale, Selected));

        // Start is pressed with the settings open and must not close them; only the Escape that
        // follows steps back, one page at a time.
        Press(South, GamepadButton.Start);
        Assert.IsType<MenuUISettingsState>(Game.Page);
        Escape();
        Assert.IsType<MenuUISystemState>(Game.Page);

        Escape();
        Assert.Equal((1f, null), (Time.Scale, Selected));
    }

    [Fact]
    public void The_system_page_shows_the_achievements_and_the_notice_waits_for_play_to_go_on()
    {
        var notice = Find.First<AchievementUnlockNotice>()!;
        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);

        Escape();
        // Pausing takes the notice down at once, though its time is not over. The later wait for
        // the same key proves that it is shown again after the resume, and the last 6 seconds that
        // it then ends by itself.
        Assert.Null(notice.Shown);
        Press(LeftShoulder, DpadDown, DpadDown, South);
        var page = Assert.IsType<MenuUIAchievementsState>(Game.Page);
        var rowOfRoom = page.RequireComponent<AchievementList>().Rows.Single(row => row.AchievementId == AchievementKeys.DeveloperRoom);
        Assert.Equal("Earned", rowOfRoom.GetComponentsInChildren<Label>().Last().Text);
        Game.Run(6f);
        Assert.Equal(0f, notice.RequireComponent<UiGroup>().Alpha);

        Press(East);
        Assert.IsType<MenuUISystemState>(Game.Page);
        Escape();
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
        Game.Run(6f);
        Assert.Null(notice.Shown);
    }

    [Fact]
    public void Losing_the_focus_pauses()
    {
        Game.SetFocus(false);

        Assert.IsType<MenuUIMinimapState>(Game.Page);
    }

    [Fact]
    public void The_menu_stays_shut_in_slow_motion_and_just_after_a_rest()
    {
        // Two separate refusals are tried: a time scale of 0.5, then normal speed directly after
        // the event for leaving a rest. One second later the same key opens the menu.
        Time.Scale = 0.5f;
        Escape();
        Time.Scale = 1f;
        EventMessenger.Instance.Raise(new PlayerExitRestingEvent());
        Escape();
        Assert.IsType<GameplayUIDefaultState>(Game.Page);

        Game.Run(1f);
        Escape();
        Assert.IsType<MenuUIMinimapState>(Game.Page);
    }

    [Fact]
    public void A_page_left_open_is_gone_when_play_takes_over()
    {
        // Opens the settings, so that the forced change to gameplay below finds a page two steps
        // deep instead of the first one.
        Press(GamepadButton.Start, LeftShoulder, South);
        var settings = Game.Page!.RequireComponent<UiGroup>();

        Find.First<IngameUIStateController>()!.ChangeToGameplayState(onlyWhenClosable: false);
        Game.Run(0.5f);

        // Invisible is not enough: a group that still blocked the pointer would swallow taps
        // during play.
        Assert.Equal((1f, 0f, false), (Time.Scale, settings.Alpha, settings.BlocksPointer));
        Escape();
        Assert.IsType<MenuUIMinimapState>(Game.Page);
    }

    [Fact]
    public void Quitting_keeps_the_hint_seen_and_the_next_game_can_pause()
    {
        Start();
        PlayFirstSlot();
        Press(GamepadButton.Start, LeftShoulder, DpadDown, DpadDown, DpadDown, South);
        // The hold on West sets off the quit. East, which steps back elsewhere, is pressed
        // straight after it and must no longer cancel.
        Game.Press(West, seconds: 1.2f);
        Game.Press(East);
        Assert.IsType<MenuUIQuitState>(Game.Page);

        Game.RunUntil(() => Game.Page is MainMenuUIMainState);
        Assert.Equal(1f, Time.Scale);
        Assert.True(Serializer.LoadJsonData<SaveData>("Save0")!.GameEvemtFlags.Hints.HasSeenQuittingHint);

        Game.Run(2f);
        PlayFirstSlot();
        Escape();
        Assert.IsType<MenuUIMinimapState>(Game.Page);
    }

    [Fact]
    public void The_menu_works_again_after_a_change_of_room()
    {
        Press(GamepadButton.Start, LeftShoulder, DpadDown, East);
        Game.RunUntil(() => PlayerView.Current!.HasControl);
        new Pilot(Game).Leave(1);
        Game.Run(1f);
        // Checks the menu pages of the room just entered, so none of them may start out visible.
        Assert.All(Find.All<MenuUISubState>(), page => Assert.Equal(0f, page.RequireComponent<UiGroup>().Alpha));

        Escape();
        Press(LeftShoulder);

        Assert.Equal(("Practice_02", "Settings"), (SceneLoader.ActiveScene.Name, Selected));
    }

    [Fact]
    public void The_screen_goes_black_late_in_a_respawn_but_never_over_the_menu()
    {
        var fade = Find.First<ScreenFadeToBlack>()!;
        var (group, black) = (fade.RequireComponent<UiGroup>(), fade.GetComponentInChildren<Image>()!);
        EventMessenger.Instance.Raise(new PlayerFatalHurtEvent(new PlayerFatalDamageData()));
        // The two waits bracket the moment of the fade: still clear at 0.5 seconds, fully black at
        // 0.8.
        Game.Run(0.5f);
        Assert.Equal(0f, group.Alpha);
        Game.Run(0.3f);
        Assert.Equal(1f, group.Alpha);

        Escape();
        Assert.False(black.Enabled);
        Escape();
        Assert.True(black.Enabled);

        EventMessenger.Instance.Raise(new PlayerRespawnedEvent());
        Game.Run(0.5f);
        Assert.Equal(0f, group.Alpha);
    }

    [Theory]
    [InlineData("Practice_01")]
    [InlineData("Thornwood_05")]
    public void Words_and_buttons_in_the_room_make_way_for_the_menu_and_come_back_after_it(string room)
    {
        // The constructor has already started Practice_01, so only the other room needs a second
        // start.
        if (room != SceneLoader.ActiveScene.Name)
            Start(room);
        Game.Run(0.5f);
        var shown = ShownInTheRoom();
        // Both counts must be above zero first, or the comparisons with (0, 0) below would pass in
        // a room that shows nothing.
        Assert.True(shown is { Words: > 0, Buttons: > 0 }, $"{shown} shown before the pause");

        Escape();
        Assert.Equal((0, 0), ShownInTheRoom());
        Press(RightShoulder);
        Assert.Equal((0, 0), ShownInTheRoom());

        Escape();
        Assert.Equal(shown, ShownInTheRoom());
    }

    private void PlayFirstSlot()
    {
        Press(South, South);
        Game.RunUntil(() => Game.Page is GameplayUIDefaultState, limit: 60f);
        Game.Run(1f);
    }

    /// <summary>The words and the button pictures drawn in the room, over it.</summary>
    private static (int Words, int Buttons) ShownInTheRoom()
    {
        // Counts what the renderer holds at this moment and keeps only what has some opacity, so a
        // text faded to 0 counts as gone even while its object lives on.
        var drawn = RenderWorld.Current.Renderers;
        return (
            drawn.OfType<WorldText>().Count(text => text.Alpha > 0f),
            drawn.OfType<Canvas>().Count(canvas => canvas.Space == CanvasSpace.World
                && canvas.GetComponent<UiGroup>() is { Alpha: > 0f }));
    }

    private void Escape()
    {
        // The 0.4 seconds let the page change finish before the caller looks at Game.Page or
        // presses again.
        Game.Press(isHeld => Game.Keys.Send(Key.Escape, isHeld));
        Game.Run(0.4f);
    }
}
