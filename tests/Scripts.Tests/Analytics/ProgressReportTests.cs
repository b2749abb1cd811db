/*
 * Checks the reports on levels, charm slots, menu events and completed places. The constructor
 * replaces the walker with a player that has experience and levels, so that upgrades go through
 * the real levelling code. The other reports are set off by raised events or, for places, computed
 * by a provider from the services' records. Those records are therefore filled in before the
 * question is asked.
 */
using Scripts.Tests.Flow;

namespace Scripts.Tests.Analytics;

/// <summary>Reports of the player's growth and of the places done, read from a player with real levels.</summary>
public sealed class ProgressReportTests : PlayThroughTest
{
    /// <summary>
    /// Uses the game's own caps and costs for the levels; the Player tag marks the walker as the
    /// player.
    /// </summary>
    public ProgressReportTests() => AddContent("templates/Walker.yaml", """
        tag: Player
        PlayerXp: {}
        PlayerAttributeLeveling:
          healthLevelCap: progress/HealthCap
          powerLevelCap: progress/PowerCap
          magicLevelCap: progress/MagicCap
          healthLevelThresholds: progress/HealthCosts
          powerLevelThresholds: progress/PowerCosts
          magicLevelThresholds: progress/MagicCosts
        """);

    private static PlayerAttributeLeveling Levels => Find.First<PlayerAttributeLeveling>()!;

    [Theory]
    [InlineData("health health magic", new[] { "player:stat:health:level_3", "player:stat:magic:level_2" })]
    [InlineData("power", new[] { "player:stat:power:level_2" })]
    [InlineData("", new string[0])]
    public void A_level_up_reports_the_level_reached_by_each_attribute_raised(string raised, string[] ids)
    {
        Begin();
        // Enough experience to pay for all the upgrades in the rows, so that none is refused for
        // its cost.
        Find.First<PlayerXp>()!.IncreaseXp(100_000, affectLifetimeXp: true);
        Levels.ResetTemporaryLevels();
        // An empty string gives no words at all, so in the last row nothing is raised and baking
        // must stay silent.
        foreach (var attribute in raised.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.True(Levels.DoTemporaryUpgrade(Enum.Parse<PlayerMainAttributes>(attribute, ignoreCase: true)));

        // Temporary upgrades are not reported; baking sends one event for each raised attribute
        // with its final level. Two steps of health from level 1 thus give a single level_3.
        Levels.BakeTemporaryUpgrade();

        Assert.Equal(ids.Select(id => (id, (float?)1f)), SentEvents.All);
    }

    [Theory]
    [InlineData(SkillItemCategory.Character, 3, "milestone:charm_slot_added:character:slot_1")]
    [InlineData(SkillItemCategory.Character, 4, "milestone:charm_slot_added:character:slot_2")]
    [InlineData(SkillItemCategory.Combat, 3, "milestone:charm_slot_added:combat:slot_1")]
    [InlineData(SkillItemCategory.Combat, 5, "milestone:charm_slot_added:combat:slot_2")]
    public void A_charm_slot_gained_is_named_by_its_category_and_whether_it_was_the_first(
        SkillItemCategory category, int slots, string id)
    {
        Begin();
        // Lets play time build up, as a total of 0 would not show that the value sent is the play
        // time.
        Run(2f);

        // The event carries the new total of slots, not the number gained: 3 is reported as
        // slot_1, while 4 and 5 both become slot_2.
        Raise(new SkillItemSlotUnlockedEvent(new SkillItemSlotData(category, maxSlotCount: 5, slotCount: slots)));

        Assert.Equal([(id, Gameplay.CurrentTotalPlayTime)], SentEvents.All);
        Assert.True(Gameplay.CurrentTotalPlayTime >= 2);
    }

    [Theory]
    [InlineData("slot made", "save:slot:create:2")]
    [InlineData("slot deleted", "save:slot:delete:1")]
    [InlineData("slot restored", "save:slot:download:0")]
    [InlineData("slot backed up", "save:slot:upload:2")]
    [InlineData("link privacy", "menu:link:click:privacy")]
    [InlineData("link instagram", "menu:link:click:instagram")]
    [InlineData("link Web", null)]
    [InlineData("link mail", null)]
    [InlineData("developer room", "exploration:dev_room:found")]
    public void Menu_events_and_the_hidden_room_each_send_one_design_event_without_a_value(string happening, string? id)
    {
        Begin();
        Run(1.5f);
        var words = happening.Split(' ');
        // The guarded cases must stay above the plain slot case, which takes whatever is left,
        // here the backup.
        switch (words[0])
        {
            case "slot" when words[1] == "made":
                Raise(new SaveFileCreateEvent(2));
                break;
            case "slot" when words[1] == "deleted":
                Raise(new SaveFileDeletedEvent(1));
                break;
            case "slot" when words[1] == "restored":
                Raise(new SaveDataRestroredEvent(0));
                break;
            case "slot":
                Raise(new SaveDataBackedUpEvent(2));
                break;
            case "link":
                // The name is matched by its exact letters: Web with a capital is not reported,
                // and neither is the unknown mail.
                Raise(new MenuLinkClickedEvent(words[1]));
                break;
            default:
                Raise(new DeveloperRoomFoundEvent());
                break;
        }

        // Gives a report that goes out a frame late the chance to show up, which matters most for
        // the rows that expect none.
        Step();

        Assert.Equal(id is null ? [] : [(id, (float?)null)], SentEvents.All);
    }

    /// <summary>
    /// How much of the location has been seen, and whether its records hold a chest that the
    /// location does not have.
    /// </summary>
    public enum Crypt
    {
        AllSeen,
        TwoRoomsSeen,
        AllSeenAndAChestTooMany,
    }

    [Theory]
    [InlineData(Crypt.AllSeen, true)]
    [InlineData(Crypt.TwoRoomsSeen, false)]
    [InlineData(Crypt.AllSeenAndAChestTooMany, false)]
    public void A_place_without_finds_or_quests_is_done_once_all_of_it_is_seen(Crypt crypt, bool done)
    {
        AddContent("data/World.yaml", "LocationDataContainer: { locationData: [Crypt, Moor] }");
        Begin();
        var seen = new MinimapLocationSaveData("Crypt");
        // Three rooms make up the whole location, so two leave it unfinished.
        var rooms = crypt == Crypt.TwoRoomsSeen ? 2 : 3;
        for (var number = 1; number <= rooms; number++)
        {
            var room = new MinimapRoomTileSaveData($"Crypt_{number}");
            // A room counts as seen by its tiles, and a single tile with id 0 is enough for these
            // rooms.
            room.Id.Add(0);
            seen.RoomTileSaveData.Add(room);
        }

        // Hands the visited rooms over as if they came from a save, so no walking is needed.
        ServiceLocator.GetService<MinimapManager>().FetchData(new SaveData { VisitedLocationArea = [seen] });
        // One chest where none belongs is enough to deny completion, although all the rooms are
        // seen: the count has to match, not just be reached.
        if (crypt == Crypt.AllSeenAndAChestTooMany)
            ServiceLocator.GetService<LocationCentricSaveManager>().SetCategoryContent(SavingCategories.Chest, "stray");

        var exploration = new ExplorationProgressProvider(Content.Load<LocationDataContainer>("World"));

        Assert.Equal(done, exploration.HasLocationCompleted("Crypt"));
        // An empty name matches no location and is answered with false rather than an exception,
        // even when the Crypt is done.
        Assert.False(exploration.HasLocationCompleted(""));
    }
}
