/*
 * Drives the title screen by keys and touch, and checks save slots, settings, links, credits and
 * quitting against real files and the state of the game. Tests that need a save write it with
 * FileOf before Start, so that the slots find it when they are shown. The helpers for starting,
 * pressing, tapping and reading text come from MenuTest, and Slot finds a slot by its id, counted
 * from zero.
 */
using DevTools.Playing;
using Engine.Assets;
using Engine.Input;
using Orvex.Localization;
using Orvex.Save;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

public sealed class TitleScreenTests : MenuTest
{
    /// <summary>
    /// Its values come back on the slot in another form: 3600 seconds as "1h 0m", and health level
    /// 4 as the part before the slash.
    /// </summary>
    private const string Save = """
        { "LastSavedScene": "Thornwood_02", "LastSavedLocation": "Thornwood",
          "PlayerHealthLevel": 4, "TotalPlayTime": 3600 }
        """;

    private static SaveSlotController Slot(int id) =>
        Find.All<SaveSlotController>().Single(slot => slot.SaveFileId == id);

    /// <summary>
    /// Covers text cut off in the middle, an empty file, JSON that holds no object, and a valid
    /// object whose members are null.
    /// </summary>
    [Theory]
    [InlineData("{ \"LastSavedScene\": \"Thornw")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "LastSavedScene": null, "LastSavedLocation": null, "UnlockedAbilities": null }""")]
    public void A_damaged_slot_leaves_the_others_working(string damaged)
    {
        File.WriteAllText(FileOf(0), damaged);
        File.WriteAllText(FileOf(1), Save);
        Start();

        Press(South, DpadRight);
        Assert.Equal("Thornwood", TextOf(Slot(1), "Location"));
        Assert.Equal("1h 0m", TextOf(Slot(1), "Time"));
        Assert.StartsWith("4/", TextOf(Slot(1), "Health/Value"));

        Press(South);
        Game.RunUntil(() => SceneLoader.ActiveScene.Name == "Thornwood_02");
    }

    [Fact]
    public void A_new_game_in_a_damaged_slot_leaves_both_its_damaged_versions_aside()
    {
        // The cuts end inside the name TotalPlayTime, so neither text is valid JSON. They differ
        // in length, so the checks below can tell the save from its backup.
        File.WriteAllText(FileOf(0), Save[..^9]);
        File.WriteAllText(FileOf(0) + ".bak", Save[..^20]);
        Start();

        Press(South);
        // A damaged slot counts as having no save, but still has to be cleared by a hold before
        // South can begin a new game in it.
        Assert.True(Slot(0).IsDamaged && !Slot(0).IsSaveFileExists);
        Press(North);
        Game.Press(West, seconds: 2f);
        Game.Run(1f);
        Press(South);

        Assert.Equal(SavePlace.First.Scene, Serializer.LoadJsonData<SaveData>("Save0")!.LastSavedScene);
        Assert.Equal(Save[..^9], File.ReadAllText(FileOf(0) + ".unreadable1"));
        Assert.Equal(Save[..^20], File.ReadAllText(FileOf(0) + ".bak.unreadable1"));
        Game.RunUntil(() => SceneLoader.ActiveScene.Name == GameplayResources.Instance.SceneNames.StoryCinematicSceneName);
    }

    [Fact]
    public void A_slot_is_deleted_only_by_a_full_hold()
    {
        File.WriteAllText(FileOf(1), Save);
        Start();
        // This is the key under which the count is stored, not the count. Deleting the slot must
        // remove it too, or a new game there would inherit the deaths.
        var deaths = PlayerPrefsKeyValues.GetBossFightDeathCount(1);
        PlayerPrefsExtended.SetInt(deaths, 3);

        // The first slot is empty, so asking to delete it must leave the page as it is.
        Press(South, North);
        Assert.IsType<MainMenuUIStartGameState>(Game.Page);

        Press(DpadRight, North);
        Assert.Equal("2", TextOf(Game.Page!, "Number"));
        // One second is too short; the wait afterwards shows that the hold does not finish by
        // itself once released.
        Game.Press(West, seconds: 1f);
        Game.Run(2f);
        Assert.True(File.Exists(FileOf(1)));

        Game.Press(West, seconds: 2f);
        Assert.IsType<MainMenuUIStartGameState>(Game.Page);
        Assert.False(Slot(1).IsSaveFileExists || File.Exists(FileOf(1)) || PlayerPrefsExtended.HasKey(deaths));
        Assert.Equal("Second", Selected);
    }

    [Fact]
    public void Going_back_in_the_middle_of_a_hold_deletes_nothing()
    {
        File.WriteAllText(FileOf(0), Save);
        Start();
        Press(South, North);

        // West stays down through the step back and for 3 seconds more, longer than the 2 that
        // delete a slot, so only leaving the page can have stopped it.
        Game.Hands.Set(West, true);
        Press(East);
        Game.Run(3f);

        Assert.True(File.Exists(FileOf(0)));
    }

    [Fact]
    public void Settings_made_by_keys_and_by_touch_outlast_the_program()
    {
        Start();
        Press(DpadDown, DpadDown, South, DpadLeft, DpadLeft, DpadDown, DpadDown, DpadRight);
        Assert.Equal("Ayarlar", TextOf(Game.Page!, "Title"));
        Tap("Sounds/More", "Sounds/Less", "Back");
        Assert.IsType<MainMenuUIMainState>(Game.Page);

        // Starting again stands for a new run of the program: volumes and the Turkish labels must
        // now come from what was stored.
        Start();

        var volumes = ContentLibrary.Current.Load<AudioMixerVolumeController>("audio/Volumes");
        Assert.Equal((8, 9), (volumes.GetMusicVolume(), volumes.GetSfxVolume()));
        Assert.Equal("Oyna", TextOf(Game.Page!, "Play/Label"));
    }

    [Fact]
    public void Keys_taken_up_after_the_mouse_act_on_the_page_that_is_showing()
    {
        Start();
        Tap("Play");

        Press(DpadUp);

        Assert.Equal("First", Selected);
    }

    [Fact]
    public void Leaving_asks_first_and_takes_no_for_the_answer()
    {
        Start();
        // South accepts the answer that is chosen at first, which is to stay; leaving takes a step
        // to the left before it.
        Press(East, South);
        Assert.IsType<MainMenuUIMainState>(Game.Page);

        Press(East, DpadLeft);
        Game.Press(South);
        Game.RunUntil(() => Game.Loop.IsQuitRequested);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org/a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("ssh://example.org", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        Start();
        Press(DpadDown, DpadDown, DpadDown, South);
        var links = ContentLibrary.Current.Load<CsvKeyValueBuilder>("ui/Links");
        // Replaces the link table with a single row, so that the button on this page opens the
        // address under test.
        links.With("text", new TextAsset($"privacy,{address}")).ResetData();

        Press(North);

        // The Uri is built only when a link is expected, as an empty address would make its
        // constructor throw.
        Assert.Equal(isOpened ? [new Uri(address)] : [], Game.Host.OpenedLinks);
    }

    [Fact]
    public void The_credits_roll_and_a_trigger_hurries_them()
    {
        Start();
        Press(DpadDown, DpadDown, DpadDown, South);
        var credits = Game.Page!.GetComponentInChildren<Engine.UI.ScrollView>()!;

        // The position falls as the credits roll, hence before minus after. The trigger makes them
        // about eight times as fast, 0.4 against 0.05 in a second.
        Assert.Equal(0.05f, DistanceOver(() => Game.Run(1f)), 0.01f);
        Assert.Equal(0.4f, DistanceOver(() => Game.Press(RightTrigger, 1f)), 0.03f);

        float DistanceOver(Action action)
        {
            var before = credits.NormalizedPosition;
            action();
            return before - credits.NormalizedPosition;
        }
    }
}
