/*
 * Plays short runs through the game's rooms and checks what each kind of scene change keeps,
 * rebuilds or saves. A test calls Begin to start play, moves on with WalkTo, TravelTo, Rest or
 * ChangeScene, then reads the live scene, the services or the stored save. Content or a save that
 * a run depends on is put in place before Begin. The tests about broken things use Urn, whose only
 * state is whether its object is active, through BreakAllUrns and BrokenUrns.
 */
using Engine.Rendering;
using Orvex.Save;

namespace Scripts.Tests.Flow;

public sealed class SceneFlowTests : PlayThroughTest
{
    [Fact]
    public void A_room_change_announces_activates_unloads_and_announces_in_that_order()
    {
        Begin();
        var start = Time.UnscaledNow;
        // The two lists grow together, so frames[i] is the frame in which steps[i] happened.
        var (steps, frames, activatedAfter) = (new List<string>(), new List<int>(), 0f);
        void Note(string step)
        {
            steps.Add($"{step} in {ActiveScene}");
            frames.Add(Time.Frame);
        }

        EventMessenger.Instance.AddListener<AdditiveScenePreLoadEvent>(_ =>
        {
            Note("announced");
            activatedAfter = Time.UnscaledNow - start;
        });
        SceneLoader.SceneLoaded += (scene, _) => Note($"loaded {scene}");
        SceneLoader.ActiveSceneChanged += (previous, _) => Note($"left {previous}");
        SceneLoader.SceneUnloaded += scene => Note($"unloaded {scene}");
        EventMessenger.Instance.AddListener<SceneUnloadCompleted>(_ => Note("completed"));

        WalkTo("Crypt_2");

        Assert.Equal(
            [
                "announced in Crypt_1", "loaded Crypt_2 in Crypt_1", "left Crypt_1 in Crypt_2",
                "unloaded Crypt_1 in Crypt_2", "completed in Crypt_2",
            ],
            steps);
        // The time is taken at the announcement, while Crypt_1 is still active, and in unscaled
        // time, so a change of Time.Scale can't stretch it.
        Assert.InRange(activatedAfter, 0.1f, 0.12f);
        // Index 2 is the change of active scene and index 3 the unloading, which must fall in a
        // later frame.
        Assert.True(frames[3] > frames[2], "The old room outlives the new one's first frame.");
    }

    [Fact]
    public void A_change_of_room_or_location_keeps_what_a_continue_makes_anew()
    {
        Begin();
        var (gameplay, player, detector) =
            (Gameplay, Find.WithTag(Tags.Player), ServiceLocator.GetService<InputDeviceDetector>());
        // Resting in Crypt_1 makes it the save point, which is why the continue below leads there
        // from Moor_1.
        Rest();

        WalkTo("Crypt_2");
        TravelTo("Moor_1");
        Assert.Same(gameplay, Assert.Single(Find.All<GameplayManager>()));
        Assert.Same(player, Assert.Single(Find.AllWithTag(Tags.Player)));

        // Pausing first makes the scale of 1 below meaningful: the continue has to undo the pause
        // as well.
        Raise(new GamePausedEvent());
        ChangeScene(new ContinueFromSaveEvent(ContinueType.SavePoint));
        Assert.Equal(("Crypt_1", 1f), (ActiveScene, Time.Scale));
        Assert.False(gameplay.Exists() || player.Exists());
        Assert.Single(Find.All<GameplayManager>());
        Assert.Single(Find.AllWithTag(Tags.Player));
        Assert.Same(detector, Assert.Single(Find.All<InputDeviceDetector>()));
    }

    /// <summary>
    /// The save is made in Moor_1 and the death happens in Crypt_3. The entrance leads to Crypt_2,
    /// where the journey arrived, and leaves the flag false; the save point leads to Moor_1 and
    /// clears the flag to null.
    /// </summary>
    [Theory]
    [InlineData(ContinueType.LocationEntrance, "Crypt_2", false)]
    [InlineData(ContinueType.SavePoint, "Moor_1", null)]
    public void A_death_far_from_the_save_point_offers_the_entrance(ContinueType choice, string room, bool? afterwards)
    {
        Begin("Moor_1");
        Rest();
        Assert.Null(Gameplay.IsPlayerExistsInLastSavedLocation);
        TravelTo("Crypt_2");
        WalkTo("Crypt_3");
        Raise(new PlayerDiedEvent());
        Step(2);
        Assert.False(Gameplay.IsPlayerExistsInLastSavedLocation);

        ChangeScene(new ContinueFromSaveEvent(choice));

        Assert.Equal(
            (room, 1, afterwards), (ActiveScene, Gameplay.DeathCount, Gameplay.IsPlayerExistsInLastSavedLocation));
    }

    /// <summary>
    /// Scene and location are judged as a pair: one bad half sends both back to SavePlace.First,
    /// even when the other half is a known name.
    /// </summary>
    [Theory]
    [InlineData("Nowhere_1", "Crypt")]
    [InlineData("Crypt_2", "Nowhere")]
    [InlineData("../Crypt_2", "../Crypt")]
    [InlineData("MainMenu", "Crypt")]
    public void A_save_that_names_an_unknown_place_goes_on_from_the_first_and_keeps_the_rest(
        string scene, string location)
    {
        Serializer.SaveJsonData("Save0", new SaveData(0, scene, location) { DeathCount = 7, UsedChoiseIds = ["yes"] });
        Begin();

        // Saving again writes out what the game made of the bad save, so Stored shows the mended
        // place and whether the other values survived.
        ServiceLocator.GetService<SaveManager>().UpdateDataAndSave(raiseSavedEvent: false);

        Assert.Equal(SavePlace.First, new SavePlace(Stored().LastSavedScene, Stored().LastSavedLocation));
        Assert.Equal((7, "yes"), (Stored().DeathCount, Stored().UsedChoiseIds.Single()));
    }

    [Fact]
    public void Time_away_from_the_game_is_not_play_time()
    {
        Begin();
        // 3.5 and 2.2 seconds of play make 5.7, reported as 5 whole seconds. The 600 seconds pass
        // between losing and regaining focus and must not be added.
        Run(3.5f);
        Loop.NotifyFocus(false);
        Host.TimeAway += 600;
        Loop.NotifyFocus(true);
        Run(2.2f);

        Assert.Equal(5, Gameplay.CurrentTotalPlayTime);
    }

    /// <summary>
    /// A direct return finds all three broken, 6 seconds away mends Timed, and going on to Crypt_3
    /// mends Connected.
    /// </summary>
    [Theory]
    [InlineData(0f, "Crypt_2 Crypt_1", "Connected Timed Always")]
    [InlineData(6f, "Crypt_2 Crypt_1", "Connected Always")]
    [InlineData(0f, "Crypt_2 Crypt_3 Crypt_2 Crypt_1", "Timed Always")]
    public void What_was_broken_is_found_so_as_its_rule_says(float secondsAway, string way, string stillBroken)
    {
        Begin();
        BreakAllUrns();

        // The last room of the way is left off so that the wait happens just before the return;
        // each way must therefore end in Crypt_1.
        WalkTo(way.Split(' ')[..^1]);
        Run(secondsAway);
        WalkTo("Crypt_1");

        Assert.Equal(stillBroken, BrokenUrns());
    }

    [Fact]
    public void Resting_mends_what_is_otherwise_always_remembered_and_travelling_mends_all()
    {
        Begin();
        BreakAllUrns();
        Rest();
        WalkTo("Crypt_2", "Crypt_1");
        Assert.Equal("Connected Timed", BrokenUrns());

        // Always was mended by the rest, so it has to be broken again before the journey can show
        // that it mends everything.
        BreakAllUrns();
        WalkTo("Crypt_2");
        TravelTo("Crypt_1");
        Assert.Equal("", BrokenUrns());
    }

    [Fact]
    public void Slow_motion_eases_back_to_normal_unless_a_pause_cuts_it_short()
    {
        Begin();
        Raise(new RoomExitsUnblockingEvent());
        Run(1.4f);
        Assert.Equal(0.5f, Time.Scale);
        Run(0.6f);
        Assert.InRange(Time.Scale, 0.6f, 0.9f);
        Run(1f);
        Assert.Equal(1f, Time.Scale);

        Raise(new RoomExitsUnblockingEvent());
        Raise(new GamePausedEvent());
        Run(1f);
        Assert.Equal(0f, Time.Scale);
        Raise(new GameResumeEvent());
        // Slow motion that had outlived the pause would still be below 1 here: 0.5 one second in,
        // or 0.6 to 0.9 after two.
        Run(1f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_scene_brings_its_own_fog()
    {
        AddContent("scenes/Mist.yaml", "children: [{ SceneFogSettings: { useSingleColor: true, farColor: ff0000 } }]");

        Begin("Mist");

        Assert.Equal((new Color(1f, 0f, 0f, 0f), new Color(1f, 0f, 0f, 0.75f)), (Fog.Current.Near, Fog.Current.Far));
    }

    [Fact]
    public void A_service_that_a_room_carries_is_taken_into_service_and_outlives_the_room()
    {
        var rows = Enumerable.Range(0, 20).Select(row => "#" + new string(row is < 3 or > 16 ? '#' : '.', 25) + "#");
        // With two dollar signs, single braces stay literal for the YAML. Joining with two spaces
        // keeps each later row indented inside the picture block.
        AddContent("rooms/Moor/Moor_1.yaml", $$"""
            at: [1, 0]
            picture: |
              {{string.Join("\n  ", rows)}}
            children:
              Odds: { ProbabilityManager: { chanceIncrement: 1 } }
            """);

        Begin("Moor_1");
        var odds = Assert.Single(Find.All<ProbabilityManager>());
        TravelTo("Crypt_1");

        Assert.Same(odds, Assert.Single(Find.All<ProbabilityManager>()));
        Assert.Same(odds, ServiceLocator.GetService<ProbabilityManager>(false));
        // A check at chance 0 fails, and the increment of 1 set in the room lets the second one
        // pass.
        Assert.Equal([false, true], [odds.ProbabilityCheck("charm", 0f), odds.ProbabilityCheck("charm", 0f)]);
    }

    private static void BreakAllUrns() => Find.All<Urn>().ForEach(urn => urn.Break());

    /// <summary>
    /// Inactive objects must be included, because a broken urn is an inactive one and would
    /// otherwise not be found.
    /// </summary>
    private static string BrokenUrns() =>
        string.Join(' ', Find.All<Urn>(includeInactive: true).Where(urn => urn.IsBroken).Select(urn => urn.Name));
}
