/*
 * Raises game events in a running game and compares the design events sent for them, by id and
 * value. Begin starts the run, Raise delivers an event, and Step or Run lets frames pass before
 * SentEvents is read, as some reports go out a frame after their cause. Boss attempts are also
 * counted in the player prefs, under a key of the current save slot, so those tests look at what
 * was stored as well as at what was sent.
 */
using Orvex.Save;
using Scripts.Tests.Flow;

namespace Scripts.Tests.Analytics;

public sealed class AnalyticsTests : PlayThroughTest
{
    /// <summary>
    /// Worked out at each use, because the key depends on the slot that the running game has.
    /// </summary>
    private static string DeathCountKey => PlayerPrefsKeyValues.GetBossFightDeathCount(Gameplay.SaveSlotIndex);

    [Fact]
    public void One_manager_serves_the_whole_run_and_each_event_is_reported_once()
    {
        Begin();
        WalkTo("Crypt_2");
        ChangeScene(new ContinueFromSaveEvent(ContinueType.SavePoint));

        Raise(new MenuLinkClickedEvent("web"));

        // Inactive managers are searched too, so a second one left over from the change of room or
        // the continue would be found even if it were switched off.
        Assert.Single(Find.All<AnalyticsManager>(includeInactive: true));
        Assert.Equal([(GAEventIds.Menu_Link_Click_Web, null)], SentEvents.All);
    }

    [Fact]
    public void A_disabled_manager_reports_nothing()
    {
        Begin();
        Find.First<AnalyticsManager>()!.Enabled = false;

        Raise(new MenuLinkClickedEvent("web"));
        Raise(new SaveFileCreateEvent(2));

        Assert.Empty(SentEvents.All);
    }

    [Theory]
    [InlineData(CollectionCategory.Exploration, "chests", "exploration:chest:open:Crypt_1")]
    [InlineData(CollectionCategory.Exploration, "mirrors", "exploration:magician:rescue:Crypt_1")]
    [InlineData(CollectionCategory.Exploration, "lanterns", null)]
    [InlineData(CollectionCategory.Artifacts, "chests", null)]
    [InlineData(CollectionCategory.Resources, "plants", null)]
    public void Only_finds_of_the_world_are_reported_with_the_room_they_were_made_in(
        CollectionCategory category, string element, string? id)
    {
        Begin();

        Raise(new CollectionElementAddedEvent(category) { ElementData = new(element, 1) });
        // Nothing goes out while the event is being raised; the report follows in the next frame.
        Assert.Empty(SentEvents.All);
        Step();

        Assert.Equal(id is null ? [] : [(id, 1f)], SentEvents.Starting("exploration:"));
    }

    [Fact]
    public void Lost_attempts_are_counted_and_the_escape_is_timed_from_the_last_attempt()
    {
        Begin();
        // Each lost attempt is a beginning followed by a death, and it is the death that is
        // counted, so two rounds store 2.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Raise(new RunningBossBeganEvent());
            Run(1f);
            Raise(new PlayerDiedEvent());
        }

        Assert.Equal(2, PlayerPrefsExtended.GetInt(DeathCountKey));
        Raise(new RunningBossBeganEvent());
        Run(3f);
        Raise(new RunningBossCompletedEvent());

        var (escaped, deaths) = (SentEvents.All[^2], SentEvents.All[^1]);
        Assert.Equal(GAEventIds.Milestone_DungeonKeeper_Escaped, escaped.Id);
        // Three seconds, not five: the two earlier attempts of a second each are left out.
        Assert.Equal(3f, escaped.Value!.Value, 0.05f);
        Assert.Equal((GAEventIds.Snapshot_BossEscape_DungeonKeeper_DeathCount, 2f), deaths);
        // The escape ends the count, so a later fight in this slot starts from none.
        Assert.False(PlayerPrefsExtended.HasKey(DeathCountKey));
    }

    [Fact]
    public void An_escape_without_a_begun_attempt_took_no_time()
    {
        Begin();

        Raise(new RunningBossCompletedEvent());

        Assert.Equal((GAEventIds.Milestone_DungeonKeeper_Escaped, 0f), SentEvents.All[0]);
    }

    [Fact]
    public void Providers_read_the_services_of_a_continued_game_not_those_that_ended()
    {
        Begin();
        // Both providers are made before the continue and used after it, so they must look their
        // services up anew rather than keep the first ones.
        var exploration = new ExplorationProgressProvider(null);
        var gameplay = new GameplayProvider();
        var records = ServiceLocator.GetService<LocationCentricSaveManager>();
        records.SetCategoryContent(SavingCategories.Chest, "first");
        Assert.Equal(1, exploration.GetTotalContentsCount(SavingCategories.Chest));
        // Resting saves the first chest; without it the continue would not bring that chest back
        // and the count below would be 1.
        Rest();

        ChangeScene(new ContinueFromSaveEvent(ContinueType.SavePoint));
        ServiceLocator.GetService<LocationCentricSaveManager>().SetCategoryContent(SavingCategories.Chest, "second");

        // The manager held from before the continue is gone, so the 2 below can come only from its
        // successor: the saved chest and the new one.
        Assert.False(records.Exists());
        Assert.Equal(2, exploration.GetTotalContentsCount(SavingCategories.Chest));
        Assert.Equal(("Crypt", "Crypt_1"), (gameplay.GetLocationName(), gameplay.GetRoomName()));
    }

    [Theory]
    [InlineData("WallTiles", "gameplay:wallcrack:Crypt:Crypt_1")]
    [InlineData("SecretPassage", null)]
    public void A_broken_wall_is_reported_with_its_room_unless_it_hid_a_passage(string kind, string? id)
    {
        Begin();
        var wall = SpawnYaml($$"""
            children:
              Ground: { Tilemap: {} }
              Wall: { template: encounters/CrackedWall, with: { ground: $Ground, kind: {{kind}}, hits: 1 }, position: [8, 4] }
            """).GetComponentInChildren<BreakableWall>()!;
        Step();

        // The wall is built with hits: 1, so this one blow breaks it.
        Assert.True(wall.ReceiveHit(new HitData(wall.Transform.Position, Vector3.Right)));
        Step();

        // Checked for both kinds, so that an empty list for the passage means a broken wall
        // without a report, not a wall still standing.
        Assert.True(wall.HasWallBroken);
        Assert.Equal(id is null ? [] : [(id, 1f)], SentEvents.All);
    }
}
