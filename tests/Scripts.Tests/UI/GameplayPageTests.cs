/*
 * Checks which interface page is up, and when time, notices, fades and bars may change, by playing
 * real frames of a running game. A test usually calls the inherited Start to build a small camp
 * room, raises events through Raise or presses buttons, lets game time pass, and then reads Page,
 * Time.Scale or the Alpha of a UiGroup. State is shared through global lookups such as Find and
 * ServiceLocator, so a session must be running before anything is looked up. The tests about
 * leaving a room build their own session, because they need two joined rooms.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using Support;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class GameplayPageTests : GameplayPageTest
{
    // The use button goes on from the death page, and the notice of the lost flame comes straight after it.
    [Theory]
    [InlineData(PlayerUnlockableAbility.Glide, true, East)]
    [InlineData(PlayerUnlockableAbility.Glide, true, West)]
    [InlineData(PlayerUnlockableAbility.SecondaryAttack, false, East)]
    public void A_new_way_to_move_stops_the_game_until_its_page_is_closed(
        string ability, bool isAnnounced, GamepadButton close)
    {
        Start();
        Player.RequireComponent<PlayerAbilityController>().UnlockAbility(ability);
        Game.Run(2f);
        // One flag stands for both halves: Glide must open the page and stop time, while
        // SecondaryAttack must do neither. The second kind of row ends at the return below, since
        // it has no page to close.
        Assert.Equal((isAnnounced, isAnnounced), (Page is GameplayUIMilestoneState, Time.Scale == 0f));
        if (!isAnnounced)
            return;

        // The press that closes the page is not a swing of the sword as well.
        Game.Press(close);
        // The wait is kept to 0.1 s because a longer one could miss a swing that had begun and
        // already finished.
        Game.Run(0.1f);
        Assert.IsNotType<PlayerPrimaryAttackGroundedState>(Player.CurrentState);
        Assert.IsType<GameplayUIDefaultState>(Page);
        Assert.Equal((1f, true), (Time.Scale, Player.RequireComponent<PlayerInputHandler>().AreControlsActive));
    }

    [Fact]
    public void The_page_after_the_ending_is_not_left_under_the_rooms_fade_from_black()
    {
        // With no settling time, only the 0.1 s that Use runs has passed, so the event arrives
        // while the room's one-second fade is still near its start.
        Start(settle: 0f);
        Raise(new ContinueFromCinematicEvent(GameplayResources.Instance.SceneNames.DefaultEndingCinematicSceneName));
        Game.Run(2f);

        // A scale of 0 shows that the page holds the game stopped, so the fade checked below
        // cannot have ended by following the game's time.
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(1f, Page!.RequireComponent<UiGroup>().Alpha);
        Assert.Equal(0f, Find.First<ScreenFadeToBlack>()!.RequireComponent<UiGroup>().Alpha);
    }

    // Only the page after the ending hurries the fade; every other one follows the game's time.
    [Fact]
    public void The_rooms_fade_from_black_waits_while_the_game_is_stopped()
    {
        Start(settle: 0f);
        var fade = Find.First<ScreenFadeToBlack>()!.RequireComponent<UiGroup>();
        var covered = fade.Alpha;
        Time.Scale = 0f;
        Game.Run(2f);
        // Guards the next check: had the fade already ended, covered would be 0 and the equality
        // would hold without proving anything.
        Assert.InRange(covered, 0.5f, 1f);
        Assert.Equal(covered, fade.Alpha);

        Time.Scale = 1f;
        // Longer than the whole one-second fade, so whatever was left of it must be over.
        Game.Run(1.5f);
        Assert.Equal(0f, fade.Alpha);
    }

    [Fact]
    public void An_achievement_earned_while_the_game_is_paused_is_told_of_once_play_goes_on()
    {
        Start();
        // The button is written with its type because a bare Start would mean the inherited
        // method, in spite of the static using.
        Press(GamepadButton.Start);
        var notice = Find.First<AchievementUnlockNotice>()!;

        Raise(new DeveloperRoomFoundEvent());
        Game.Run(5f);
        // The scale is checked along with the notice, to show that the game really was paused
        // during the wait and that the notice was not held back by something else.
        Assert.Equal((0f, null), (Time.Scale, notice.Shown));

        Press(GamepadButton.Start);
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
        // The notice must also go away again; one stuck on the screen would fail here.
        Game.RunUntil(() => notice.Shown is null);
    }

    // An achievement earned by a purchase would hang over the shop's own list.
    [Fact]
    public void An_achievement_earned_in_a_shop_is_told_of_once_the_shop_is_left()
    {
        Start();
        var notice = Find.First<AchievementUnlockNotice>()!;

        Raise(new SkillItemShoppingStartedEvent());
        Raise(new DeveloperRoomFoundEvent());
        Game.Run(5f);
        Assert.Null(notice.Shown);

        Raise(new SkillItemShoppingEndedEvent());
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
    }

    [Fact]
    public void The_achievements_that_a_continue_makes_anew_still_report_and_are_told_of()
    {
        Start();
        var tracker = ServiceLocator.GetService<AchievementTracker>();
        Raise(new GameSavingEvent());
        Game.Run(0.5f);
        Raise(new ContinueFromSaveEvent(ContinueType.SavePoint));
        // Both halves are needed. The old tracker must be gone, or the event below might be heard
        // by it, and a new one must be there, or nobody would hear the event.
        Game.RunUntil(() => !tracker.Exists() && Find.First<AchievementTracker>() is not null);
        Game.Run(2f);

        Raise(new DeveloperRoomFoundEvent());
        // Looked up after the continue, not before it, so that it is the notice of the scene now
        // running.
        var notice = Find.First<AchievementUnlockNotice>()!;
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
    }

    [Fact]
    public void A_page_that_takes_over_from_the_pause_menu_lets_time_run_again()
    {
        Start();
        Press(GamepadButton.Start);
        Assert.Equal(0f, Time.Scale);

        // The rest begins without the pause menu being closed by its button, so the change of page
        // itself has to give time back.
        Raise(new PlayerEnterRestingEvent());
        Await<GameplayUIRestingState>();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_death_page_waits_for_its_panel_takes_one_choice_and_yields_to_no_late_announcement()
    {
        Start();
        var choices = 0;
        // Both ways on from the death page feed one counter, so a second choice shows up as 2
        // whichever button won.
        Player.Listen<ContinueFromSaveEvent>(_ => choices++);
        Player.Listen<ExitToMainMenuEvent>(_ => choices++);
        // No frame runs between these two events, so the announcement's page and the death page
        // are asked for together.
        Raise(new PlayerAbilityUnlockedEvent(PlayerUnlockableAbility.Glide));
        Raise(new PlayerDiedEvent());
        // The death is only announced here and no damage is dealt, so the test switches the
        // controls off itself.
        Player.RequireComponent<PlayerInputHandler>().DeactivateControls(resetCurrentValues: true);
        // Press runs 0.6 s after each button, so these go down at about 0 s and 0.6 s, before the
        // panel takes input. The pair below follows at about 1.7 s, when it does.
        Press(West, East);
        Assert.Equal(0, choices);

        Game.Run(0.5f);
        Game.Press(West);
        Game.Press(East);
        Assert.Equal(1, choices);
    }

    // Only the death page leads on from a death, so it takes over from a page that opened in the same frame.
    [Fact]
    public void Dying_as_the_first_charm_is_taken_still_shows_the_death_page()
    {
        Start();
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");
        Player.RequireComponent<PlayerSkillItemController>()
            .AddSkillItemToAvailableList(ContentLibrary.Current.Load<PlayerSkillItem>("charms/Whetstone"));
        // The blow falls in the same frame as the charm above is taken, so both pages want to open
        // at once.
        Player.DamageReceiver.ReceiveDamage(new DamageData(Player.Transform.Position, Vector3.Left, hazard, 999));

        Await<GameplayUIDeathState>();
    }

    [Theory]
    [InlineData(false, ContinueType.SavePoint)]
    [InlineData(true, ContinueType.LocationEntrance)]
    public void A_player_who_dies_far_from_their_save_chooses_where_to_wake(bool movesRight, ContinueType expected)
    {
        Start();
        List<ContinueType> choices = [];
        Player.Listen<ContinueFromSaveEvent>(choice => choices.Add(choice.ContinueType));
        // The place last saved in differs from the one last entered, which is what gives the
        // player two places to choose between. Were they the same, there would be nothing to ask.
        ServiceLocator.GetService<GameplayManager>().FetchData(new SaveData
        {
            LastSavedLocation = "Thornwood",
            LastSavedScene = "Thornwood_01",
            LastEnteredLocation = TestRooms.Location,
        });
        Die();
        // Added to the 0.6 s that Die has already waited on the death page, this takes the test
        // past the time in which the page ignores buttons.
        Game.Run(1.6f);
        Press(West);
        Assert.IsType<GameplayUILoadingTypeSelectionState>(Page);

        if (movesRight)
            Press(DpadRight);
        // Pressed twice on purpose: the list must hold exactly one choice, so a second
        // confirmation has to be ignored.
        Game.Press(South);
        Game.Press(South);
        Assert.Equal([expected], choices);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(31, true)]
    [InlineData(30, false)]
    public void Health_from_charms_lengthens_the_bar_and_shows_while_any_of_it_is_left(int health, bool shows)
    {
        Start();
        Player.DataContainer.HealthData.IncreaseAdditionalMaxHealth(5);
        Player.Health.SetCurrentHealth(health);

        var bar = BarOf<PlayerHealthUIController>();
        var mask = bar.GetComponentInChildren<RectMask>()!;
        // The player starts with 30 points, and 5 more make 35; at 1.3 units a point the bar is
        // 45.5 long, whatever the current health. The mask is on only above 30, so 31 shows it and
        // 30 does not, while its padding stays at 38.
        Assert.Equal((health, 45.5f, shows, 38f), (bar.Value, bar.UiRect.Size.X, mask.Enabled, mask.Padding.Left));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    [InlineData(720, 1280)]
    [InlineData(426, 240)]
    public void An_earned_achievement_is_told_of_in_view_and_clear_of_the_longest_health_bar(int width, int height)
    {
        Start();
        Game.Loop.Rendering.ScreenSize = new Vector2Int(width, height);
        // Longer than every rest and charm together can make it.
        Player.DataContainer.HealthData.IncreaseAdditionalMaxHealth(100);
        var notice = Find.First<AchievementUnlockNotice>()!;
        Raise(new DeveloperRoomFoundEvent());
        Game.RunUntil(() => notice.Shown is not null);
        Game.Run(1f);

        var told = WorldBounds(notice.RequireComponent<UiRect>());
        var view = WorldBounds(Canvas.RootOf(notice)!.UiRect);
        // The bounds are an upright box, so having its lowest and highest corners in view puts the
        // whole of it in view.
        Assert.True(view.Contains(told.Min) && view.Contains(told.Max), $"{told} leaves the view {view}");
        foreach (var corner in Find.All<GivesWayToWhatMatters>())
        {
            // Each drawn part is tested by itself, since the corner's own rectangle need not match
            // what is drawn in it.
            foreach (var graphic in corner.GetComponentsInChildren<Graphic>())
            {
                var drawn = WorldBounds(graphic.RequireComponent<UiRect>());
                Assert.False(told.Overlaps(drawn), $"{graphic.SceneObject.Name} at {drawn} lies under {told}");
            }
        }
    }

    [Fact]
    public void An_achievement_earned_as_a_location_is_named_waits_for_the_name_to_go()
    {
        Start();
        var name = Find.First<LocationNameUIController>()!.RequireComponent<UiGroup>();
        var notice = Find.First<AchievementUnlockNotice>()!;
        Raise(new LocationChangedEvent("Catacombs"));
        Game.Run(1f);
        Raise(new DeveloperRoomFoundEvent());
        Game.RunUntil(() => notice.Shown is not null, shortfall: () => "the notice never came");
        // RunUntil stops on the frame in which the notice appears, so a name still fading at that
        // moment would be caught.
        Assert.Equal(0f, name.Alpha);
    }

    [Fact]
    public void An_achievement_earned_in_a_conversation_is_told_of_once_it_ends()
    {
        Start();
        var notice = Find.First<AchievementUnlockNotice>()!;
        Raise(new DialogueStartedEvent(null));
        Await<GameplayUIDialogState>();
        Raise(new DeveloperRoomFoundEvent());
        Game.Run(2f);
        Assert.Null(notice.Shown);

        Raise(new DialogueEndedEvent());
        Game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
    }

    [Fact]
    public void The_HUD_comes_back_only_once_a_closing_conversation_has_gone()
    {
        Start();
        var hud = Find.First<GameplayUIDefaultState>()!.RequireComponent<UiGroup>();
        var dialogue = Find.First<GameplayUIDialogState>()!.RequireComponent<UiGroup>();
        Raise(new DialogueStartedEvent(null));
        Await<GameplayUIDialogState>();
        Assert.Equal((0f, 1f), (hud.Alpha, dialogue.Alpha));

        Raise(new DialogueEndedEvent());
        var frames = 0;
        // Steps by hand so that the HUD is checked on each frame of the fade, not just at its end.
        // The count turns a conversation that never fades into a failure instead of an endless
        // loop.
        while (dialogue.Alpha > 0f)
        {
            Assert.True(hud.Alpha == 0f, $"the HUD is at {hud.Alpha} over a conversation at {dialogue.Alpha}");
            Assert.True(++frames < 120, "the conversation never faded");
            Game.Step();
        }

        Game.RunUntil(() => hud.Alpha == 1f, 2f);
    }

    [Fact]
    public void A_location_is_named_once_and_a_change_of_room_puts_the_name_away()
    {
        Start();
        var name = Find.First<LocationNameUIController>()!.RequireComponent<UiGroup>();
        Raise(new LocationChangedEvent("Catacombs"));
        Game.Run(1.5f);
        Assert.True(name.Alpha > 0.5f);

        Raise(new SceneUnloadCompleted());
        Raise(new LocationChangedEvent("Catacombs"));
        // The first naming was plainly visible after 1.5 s, so a second one would be visible at
        // about this time too; 0 means that it was not shown again.
        Game.Run(1.6f);
        Assert.Equal(0f, name.Alpha);
    }

    [Fact]
    public void Passing_to_the_next_room_covers_the_screen_and_brings_its_own_pages()
    {
        // The inherited Game stays null here, so the helpers that go through it, such as Press and
        // Await, cannot be used; the test drives its own session instead.
        using var game = new GameSession(new SessionOptions
        {
            Room = "Practice_01",
            StartPlace = new Vector2(51f, 7f),
            ExtraContent = TestContent.Folder,
        });
        game.Run(1f);
        var cover = Find.First<RoomPassingFader>()!.RequireComponent<UiGroup>();

        game.Hands.Set(DpadRight, true);
        // Right is held through both waits, so the player walks out of one room and on into the
        // next while the cover closes and opens.
        game.RunUntil(() => cover.Alpha == 1f);
        game.RunUntil(() => cover.Alpha == 0f);
        game.Hands.Set(DpadRight, false);
        Raise(new PlayerEnterRestingEvent());
        game.Run(1f);
        // The scene that owns the page tells the two rooms' pages apart; the type alone would also
        // fit a page left over from the first room.
        Assert.Equal("Practice_02", Assert.IsType<GameplayUIRestingState>(Page).SceneObject.Scene.Name);
    }

    // The room goes while one of its pages is up: passed out of, or replaced with all the others, as on the way to
    // another location.
    [Theory]
    [InlineData("conversation", false)]
    [InlineData("conversation", true)]
    [InlineData("rest", false)]
    [InlineData("rest", true)]
    public void A_page_of_a_room_that_goes_gives_way_to_the_default_page(string page, bool isReplaced)
    {
        using var game = new GameSession(new SessionOptions
        {
            Room = "Practice_01",
            StartPlace = new Vector2(51f, 7f),
            ExtraContent = TestContent.Folder,
        });
        game.Run(1f);
        var stoodUp = 0;
        Player.Listen<PlayerExitRestingEvent>(_ => stoodUp++);
        if (page == "rest")
            Raise(new PlayerEnterRestingEvent());
        else
            Raise(new DialogueStartedEvent(null));
        game.Run(1.5f);
        // Makes sure that the page belongs to the room about to go, without which the rest of the
        // test would prove nothing.
        Assert.Equal("Practice_01", Page!.SceneObject.Scene.Name);

        if (isReplaced)
            Raise(new LocationChangingEvent("Practice", "Practice_02", null));
        else
            Raise(new PlayerLeftTheRoomEvent("Practice_02"));
        game.RunUntil(() => SceneLoader.ActiveScene.Name == "Practice_02");
        game.Run(1f);

        Assert.Equal(1f, Assert.IsType<GameplayUIDefaultState>(Page).RequireComponent<UiGroup>().Alpha);
        // Losing the room must end a rest exactly once, and a conversation must not report the end
        // of a rest at all.
        Assert.Equal(page == "rest" ? 1 : 0, stoodUp);
    }

    [Fact]
    public void The_boss_bar_follows_its_boss_until_it_dies()
    {
        Start();
        var boss = new SceneObject("Boss");
        boss.SetActive(false);
        var health = boss.AddComponent<EnemyHealth>().With("maxHealth", 200);
        var fight = boss.AddComponent<BossSequenceController>().With("_boss", boss.AddComponent<Boss>());
        var bar = Find.First<BossHealthUIController>()!;

        Raise(new BossFightBeganEvent(fight));
        Game.Run(1.1f);
        health.DecreaseCurrentHealth(50);
        // 200 points less 50 leave 150, and 150 / 200 is the share of 0.75.
        Assert.Equal((1f, 0.75f), (bar.RequireComponent<UiGroup>().Alpha, bar.GetComponentInChildren<Slider>()!.Share));

        Raise(new BossKilledEvent(fight.Boss!));
        Game.RunUntil(() => bar.RequireComponent<UiGroup>().Alpha == 0f);
    }

    /// <summary>
    /// Brings rectangles under different parents into one space so that they can be compared. Only
    /// two opposite corners are transformed, so the result is the true bounds only while the
    /// rectangle is not rotated.
    /// </summary>
    private static Rect WorldBounds(UiRect rect) =>
        Rect.FromCorners(rect.Transform.TransformPoint(rect.Rect.Min), rect.Transform.TransformPoint(rect.Rect.Max));
}
