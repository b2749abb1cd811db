/*
 * Tests what happens at a rest: saving, buying levels on trial and confirming them with a hold,
 * and getting up again whatever cuts in. Tests start a game with a given amount of experience,
 * press West to sit down and wait for the rest page; there West saves, North opens the level-up
 * page and East goes back. Events raised by the game are counted through listeners on the player,
 * which must be attached before the step they count.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class RestingTests : GameplayPageTest
{
    /// <summary>
    /// A little longer than the hold that confirms levels; tests that must not confirm hold for 0.5
    /// seconds or break the hold off.
    /// </summary>
    private const float LongEnoughToConfirm = 1.3f;

    private static PlayerAttributeLeveling Levels => Player.RequireComponent<PlayerAttributeLeveling>();

    private static int Xp => Player.RequireComponent<PlayerXp>().XpCount;

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("touch")]
    public void The_player_levels_up_saves_dies_and_goes_on_with_that_level(string device)
    {
        Start(device, xp: 115);
        OpenLevelUp();
        if (device == "touch")
            Game.TapOn("Cards/Health");
        else
            Press(South);
        Game.Press(West, LongEnoughToConfirm);
        // The second health level costs 75, so 115 leaves 40.
        Assert.Equal((2, 40), (Levels.HealthLevel, Xp));

        // East leaves the level-up page, West saves on the rest page and East stands up. The save
        // matters, as the level must still be there after the death below.
        Press(East, West, East);
        Await<GameplayUIDefaultState>();
        Game.Run(2f);
        // The bar grows with the level: 35 health at 1.3 units each gives a width of 45.5.
        Assert.Equal(35 * 1.3f, BarOf<PlayerHealthUIController>().UiRect.Size.X, 0.01f);
        Game.Press(DpadRight, 0.5f);

        Die();
        Game.Run(1.6f);
        Press(West);
        Await<GameplayUIContinueAfterDeathState>();
        Press(East);
        Assert.IsType<GameplayUIDefaultState>(Page);
        Assert.Equal((2, 35f, 1f), (Levels.HealthLevel, BarOf<PlayerHealthUIController>().Value, Time.Scale));
        Assert.Null(Find.First<GameplayUIContinueAfterDeathState>());
    }

    [Fact]
    public void A_rest_saves_once_and_again_only_after_a_level_is_bought()
    {
        Start(xp: 100);
        var saves = 0;
        Player.Listen<GameSavedEvent>(_ => saves++);
        Press(West);
        Await<GameplayUIRestingState>();

        // The second press asks for another save with nothing changed. Visiting the level-up page
        // without buying does not allow one either, so the count stays at 1.
        Press(West, West);
        Assert.Equal(1f, Page!.GetComponentInChildren<GameSavedTextInfoController>()!.RequireComponent<Label>().Alpha);
        Press(North, East, West);
        Assert.Equal(1, saves);

        // Now a level is bought and confirmed, which makes a new save possible and takes the count
        // to 2.
        Press(North, South);
        Game.Press(West, LongEnoughToConfirm);
        Press(East, West);
        Assert.Equal(2, saves);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_on_the_rest_page_which_lets_the_player_try_again()
    {
        Start();
        var (saves, failures) = (0, 0);
        Player.Listen<GameSavedEvent>(_ => saves++);
        Player.Listen<GameSaveFailedEvent>(_ => failures++);
        Press(West);
        Await<GameplayUIRestingState>();

        // Where the new save would be written first, something is in the way, as on a full disk.
        var inTheWay = Directory.CreateDirectory(Path.Join(DataDirectory, "Save0.json.tmp"));
        Press(West);
        var failed = Page!.Transform.FindChild("SaveFailed")!.SceneObject;
        var save = Page.Transform.FindChild("Choices/Save")!.SceneObject.RequireComponent<Button>();
        // After a failure the button stays usable; after the success below it is switched off and
        // the failure text is hidden, while the count of failures remains 1.
        Assert.Equal((0, 1, true, true), (saves, failures, failed.IsActiveInHierarchy, save.Interactable));
        Assert.Equal(0f, Page.GetComponentInChildren<GameSavedTextInfoController>()!.RequireComponent<Label>().Alpha);
        Assert.Contains("could not be saved", failed.GetComponentInChildren<Label>()!.Text);

        inTheWay.Delete();
        Press(West);
        Assert.Equal((1, 1, false, false), (saves, failures, failed.IsActiveInHierarchy, save.Interactable));
    }

    [Fact]
    public void The_saved_notice_stands_on_a_plate_that_comes_and_goes_with_its_words()
    {
        Start();
        Press(West);
        Await<GameplayUIRestingState>();
        Game.Press(West);

        var notices = Find.All<GameSavedTextInfoController>(includeInactive: true)
            .Select(notice => (Words: notice.RequireComponent<Label>(), Plate: notice.Transform.Parent!.RequireComponent<Image>()))
            .ToList();
        var brightest = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            // Compared on every frame, so a plate that fades in or out later than its words is
            // caught even if both end up the same.
            foreach (var (words, plate) in notices)
                Assert.Equal(words.Alpha, plate.Alpha);
            brightest = MathF.Max(brightest, notices[0].Words.Alpha);
        }

        // Without the peak of 1 the test would also pass if the notice never appeared, since words
        // and plate would then match at 0 throughout.
        Assert.Equal((2, 1f), (notices.Count, brightest));
        Assert.All(notices, notice => Assert.Equal(0f, notice.Plate.Alpha));
    }

    [Theory]
    [InlineData(North)]
    [InlineData(East)]
    public void Levels_on_trial_cost_nothing_once_reset_or_left(GamepadButton wayOut)
    {
        Start(xp: 300);
        OpenLevelUp();
        Press(South, DpadRight, South);
        // One level of health for 75 and one of power for 100 leave 125 of the 300, but only in
        // the temporary count.
        Assert.Equal(125, Levels.XpCountTemporary);

        // Too short a hold to confirm, so both ways out, the reset with North and leaving with
        // East, must give everything back.
        Game.Press(West, 0.5f);
        Press(wayOut);
        Assert.Equal((1, 1, 300, 300), (Levels.HealthLevel, Levels.PowerLevel, Xp, Levels.XpCountTemporary));
    }

    [Fact]
    public void Choices_outlast_the_info_page_and_one_hold_confirms_them_all()
    {
        Start(xp: 300);
        OpenLevelUp();
        // The second press on Power adds nothing: the levels end at 2 and 2, with 125 left.
        Press(South, DpadRight, South, South);
        // The info page is up only while the trigger is held; letting go returns to the level-up
        // page with Power still selected.
        Game.Hands.Set(RightTrigger, true);
        Await<GameplayUILevelUpInfoState>();
        Game.Hands.Set(RightTrigger, false);
        Await<GameplayUILevelUpState>();
        Assert.Equal("Power", Selection.Current?.Name);

        Game.Press(West, LongEnoughToConfirm);
        Assert.Equal((2, 2, 125), (Levels.HealthLevel, Levels.PowerLevel, Xp));
    }

    [Fact]
    public void The_attribute_page_shows_each_attribute_with_the_picture_and_words_of_its_upgrade()
    {
        Start(xp: 100);
        OpenLevelUp();
        Game.Hands.Set(RightTrigger, true);
        Await<GameplayUILevelUpInfoState>();

        var panel = Page!.Transform.FindChild("Panel")!;
        // Only "Icon" reads a picture; any other part gives the words of that row. Magic shows the
        // unknown picture because this player has not learnt it.
        string Shown(string row, string part) => part == "Icon"
            ? panel.FindChild(row + "/Icon")!.SceneObject.RequireComponent<Image>().Sprite!.FullName
            : panel.FindChild(row + "/Words/Text")!.SceneObject.RequireComponent<Label>().Text;
        Assert.Equal(
            ["ui/Hud/Health", "Each level makes your sword cut deeper.", "ui/Hud/Unknown"],
            [Shown("Health", "Icon"), Shown("Power", "Text"), Shown("Magic", "Icon")]);
    }

    [Fact]
    public void A_hold_that_outlasts_a_reset_confirms_nothing()
    {
        Start(xp: 100);
        var upgrades = 0;
        Player.Listen<PlayerStatsUpgradedEvent>(_ => upgrades++);
        OpenLevelUp();
        Press(South);

        // West goes down first and the reset falls inside the hold. The button then stays down
        // long enough to confirm, so a timer that ran on through the reset would raise the upgrade
        // event.
        Game.Hands.Set(West, true);
        Game.Run(0.2f);
        Game.Press(North);
        Game.Run(LongEnoughToConfirm);

        Assert.Equal((0, 100), (upgrades, Xp));
    }

    [Fact]
    public void The_save_button_stays_dimmed_when_the_finger_that_used_it_lifts()
    {
        Start("touch");
        Press(West);
        Await<GameplayUIRestingState>();
        var label = Page!.GetComponentInChildren<ButtonInteractableController>()!.GetComponentsInChildren<Label>()[^1];
        Assert.Equal(1f, label.Alpha);

        Press(West);

        // A range instead of an exact value: the label has to be dimmed but still visible after
        // the touch ends.
        Assert.InRange(label.Alpha, 0.1f, 0.5f);
    }

    [Fact]
    public void Magic_can_be_raised_only_once_it_is_learnt()
    {
        Start(xp: 300);
        OpenLevelUp();
        // Two steps right from Health reach Magic. The press there leaves the 300 untouched, while
        // the same steps after the unlock put a level on trial.
        Press(DpadRight, DpadRight, South);
        Assert.Equal(300, Levels.XpCountTemporary);

        Player.RequireComponent<PlayerAbilityController>().UnlockAbility(PlayerUnlockableAbility.SecondaryAttack);
        Press(East, North, DpadRight, DpadRight, South);
        Assert.True(Levels.HasAnyTemporaryLevel(PlayerMainAttributes.Magic));
    }

    // The page that tells of the death comes a moment after the lamplighter wakes at the rest, and she may sit down
    // before it does; a warning may likewise cut into the rest's menus.
    [Theory]
    [InlineData("after death", 0)]
    [InlineData("warning", 0)]
    [InlineData("warning", 1)]
    public void A_page_that_cuts_into_the_rest_still_lets_the_lamplighter_stand_up(string cutIn, int pagesDeep)
    {
        Start();
        if (cutIn == "after death")
            Raise(new PlayerSpawnedAtSavePointEvent(showAfterDeathInfo: true));
        Press(West);
        // With 0 no button is pressed and the rest page itself is interrupted; with 1 the level-up
        // page is open when the warning arrives.
        Press([.. Enumerable.Repeat(North, pagesDeep)]);
        if (cutIn == "warning")
            Raise(new BossFightWarningOpeningEvent());
        Game.RunUntil(() => Page is GameplayUIContinueAfterDeathState or GameplayUIMilestoneState);
        Game.Run(0.6f);

        Press(East);
        Assert.IsType<GameplayUIDefaultState>(Page);
        // The page changing back is not proof enough, as the player could still be held in the
        // sitting state behind it.
        Game.RunUntil(() => Player.CurrentState is not PlayerInteractState, shortfall: () => "she is still sitting");
        Game.Run(1f);
        Assert.True(Find.First<IngameUIStateController>()!.IsSafeToOpenMenu());
    }

    // Whatever happens as she sits down or while the rest's menus are up, a page she cannot see never holds her, and
    // backing out of every page stands her up.
    [Theory]
    [InlineData("pause", false)]
    [InlineData("pause", true)]
    [InlineData("language", false)]
    [InlineData("language", true)]
    [InlineData("focus", false)]
    [InlineData("focus", true)]
    [InlineData("sit again", true)]
    [InlineData("conversation", false)]
    [InlineData("conversation", true)]
    [InlineData("no such shop", true)]
    public void Nothing_that_happens_at_a_rest_leaves_the_lamplighter_sitting(string happening, bool isMenuUp)
    {
        Start();
        Game.Press(West);
        // After 0.2 seconds she is still sitting down, after a full second the menu is up, so each
        // happening can strike at either moment.
        Game.Run(isMenuUp ? 1f : 0.2f);
        switch (happening)
        {
            case "pause":
                Game.Press(GamepadButton.Start);
                Game.Run(0.6f);
                Game.Press(East);
                break;
            case "language":
                ContentLibrary.Current.Load<LanguageSwitch>(ContentLibrary.Current.Names<LanguageSwitch>().First())
                    .SwitchToNextLanguage();
                break;
            case "focus":
                Game.SetFocus(false);
                Game.Run(0.3f);
                Game.SetFocus(true);
                break;
            case "sit again":
                Raise(new PlayerEnterRestingEvent());
                break;
            case "conversation":
                Raise(new DialogueStartedEvent(null));
                Game.Run(0.6f);
                Raise(new DialogueEndedEvent());
                break;
            case "no such shop":
                Raise(new MagicSpellShoppingStartedEvent());
                break;
        }

        Game.Run(1f);
        // A page that is current but not drawn would take the presses unseen, so it must either be
        // plain gameplay or fully visible.
        Assert.True(Page is GameplayUIDefaultState || Page!.RequireComponent<UiGroup>().Alpha == 1f, "the page is hidden");
        // Four presses are the limit, so a page that East cannot leave fails the next assertion
        // instead of looping for ever.
        for (var presses = 0; presses < 4 && Page is not GameplayUIDefaultState; presses++)
            Press(East);
        Assert.IsType<GameplayUIDefaultState>(Page);
        Game.RunUntil(() => Player.CurrentState is not PlayerInteractState, shortfall: () => "she is still sitting");
        Game.Run(1f);
        Assert.True(Find.First<IngameUIStateController>()!.IsSafeToOpenMenu());
    }

    /// <summary>
    /// Needs a player standing where West starts a rest, and presses North only once the rest page
    /// is up. It does not wait for the level-up page itself.
    /// </summary>
    private void OpenLevelUp()
    {
        Press(West);
        Await<GameplayUIRestingState>();
        Press(North);
    }
}
