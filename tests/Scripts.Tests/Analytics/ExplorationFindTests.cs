/*
 * Plays shipped rooms with a pilot and checks that a find arrives in the player's collection, the
 * achievements, the records of the location and the design event log. Sessions write into a
 * temporary directory that belongs to the test and is deleted after it. Starting saves put the
 * player one chest short of the full set or bring in records under older ids. The log is read back
 * from the disk while the session is still open.
 */
using System.Text.Json;
using Desktop.Services;
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Input;
using Engine.Rendering;

namespace Scripts.Tests.Analytics;

/// <summary>Opens a shipped chest by hand and follows the find to the design events and the achievements.</summary>
public sealed class ExplorationFindTests : IDisposable
{
    private const string Room = "Thornwood_07";
    private const float ChestX = 21.5f;

    /// <summary>All the chests of the world, as the set of chests counts them.</summary>
    private static readonly Lazy<int> Chests = new(() =>
    {
        // This session has no data directory of the test and is closed before the value is
        // returned. The count is thus known before the session under test starts, since its
        // options are filled in first.
        using var game = new GameSession(new SessionOptions { Room = Room });
        return PlayerCollection.OfPlayer()!.FindElement(CollectionCategory.Exploration, SavingCategories.Chest)!.MaxCount;
    });

    /// <summary>
    /// The test class is created anew for each test case, so no case sees the log or the saves of
    /// another.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-finds-");

    /// <summary>
    /// The session is declared with using inside the test and has ended by now, so it no longer
    /// writes here.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    // A file written before the finds took the names of their categories still knows its chests.
    [Theory]
    [InlineData("chests")]
    [InlineData("Chest")]
    public void The_last_chest_opened_is_reported_and_completes_its_achievement(string storedId)
    {
        // Starts with one chest fewer than the world holds, under the current id or the older one.
        // If the older id were not recognised, the count would begin at nothing and one more chest
        // could not complete the set.
        using var game = new GameSession(new SessionOptions
        {
            Room = Room,
            StartPlace = new Vector2(ChestX - 3f, 5f),
            DataDirectory = _data.FullName,
            StartSave = $$"""
                { "TotalPlayTime": 60, "UnlockedAbilities": ["primaryAttack"],
                  "ExplorationElementsData": [{ "id": "{{storedId}}", "c": {{Chests.Value - 1}}, "o": [] }] }
                """,
        });
        var chest = Find.First<Chest>()!;
        // Rules out that the stored count alone completes the achievement.
        Assert.False(Explored().IsCompleted);

        new Pilot(game).RunTo(ChestX);
        game.Press(GamepadButton.West);
        game.RunUntil(chest.HasChestOpened);
        // Opening the chest is not the end of it: the report and the count get a second to follow.
        game.Run(1f);

        Assert.Contains(("exploration:chest:open:" + Room, 1f), SentEvents());
        Assert.True(Explored().IsCompleted);
        var chests = PlayerCollection.OfPlayer()!.ExplorationElementsData;
        // Exactly one record may carry the current id, so an older record must be taken over under
        // the new name, not kept beside a second one.
        Assert.Equal(Chests.Value, Assert.Single(chests, record => record.Id == SavingCategories.Chest).Count);
    }

    [Fact]
    public void A_lampflower_picked_on_the_bridge_is_counted_wherever_finds_are_counted()
    {
        const float bridge = 12f;
        const float flowerX = 29.5f;
        using var game = new GameSession(new SessionOptions
        {
            Room = "Thornwood_02",
            StartPlace = new Vector2(flowerX - 2f, bridge + 1f),
            DataDirectory = _data.FullName,
        });
        // Single also makes sure that the room holds exactly one plant; with two, the pilot might
        // pick another than the one looked at.
        var flower = Find.All<CollectionElementToken>().Single(token => token.Element.Id == SavingCategories.Plants);
        game.Run(0.5f);

        new Pilot(game).RunTo(flowerX);
        game.Press(GamepadButton.West);
        game.RunUntil(() => flower.HasCollected);
        game.Run(1f);

        var collection = PlayerCollection.OfPlayer()!;
        Assert.Equal(1, collection.GetElementCount(flower.Element));
        var store = ServiceLocator.GetService<LocationCentricSaveManager>();
        // Counted per location, Thornwood, whereas the event below names the room, Thornwood_02.
        Assert.Equal(1, store.GetCategoryContentsCount(SavingCategories.Plants, "Thornwood"));
        Assert.Contains(("exploration:plant:collect:Thornwood_02", 1f), SentEvents());
        // Picking swaps the pictures: the flower goes and the leaves stay behind.
        Assert.False(Part(flower, "Picture").Enabled);
        Assert.True(Part(flower, "Leaves").Enabled);
    }

    [Fact]
    public void A_memory_taken_before_the_finds_were_renamed_stays_taken()
    {
        // The save mixes both namings: the collection and the undiscovered objects use Memory,
        // while the location's container is already called memoryPoints.
        using var game = new GameSession(new SessionOptions
        {
            Room = "Thornwood_11",
            DataDirectory = _data.FullName,
            StartSave = """
                { "ExplorationElementsData": [{ "id": "Memory", "c": 1, "o": ["FirstLamp"] }],
                  "NonDiscoveredUniqueObjects": [{ "_elementId": "Memory", "_uniqueIds": ["FirstLamp"] }],
                  "LocationCentricIdContainers": [
                    { "c": "memoryPoints", "lci": [{ "l": "Thornwood", "ids": ["Memory_FirstLamp_Thornwood_11_lamp"] }] }] }
                """,
        });

        var memory = Find.First<MemoryPoint>()!;
        // True from the start, without any play, because the place is found among the stored ids
        // of its location.
        Assert.True(memory.HasMemoryFound);
        var collection = PlayerCollection.OfPlayer()!;
        Assert.Equal(1, collection.GetElementCount(memory.MemoryElement));
        // Taken but still listed as undiscovered: the older id must be understood in that list
        // too, or the object would pass for discovered.
        Assert.False(collection.HasElementDiscovered(memory.MemoryElement, "FirstLamp"));
    }

    /// <summary>
    /// Fails at once on a missing child or renderer, so a renamed part cannot pass for a disabled
    /// one.
    /// </summary>
    private static SpriteRenderer Part(Component owner, string name) =>
        owner.Transform.FindChild(name)!.SceneObject.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Looked up at each call, so that the state before and after the find can be compared.
    /// </summary>
    private static SingleEventAchievement Explored() =>
        ServiceLocator.GetService<AchievementTracker>().TryGet<SingleEventAchievement>(
            AchievementKeys.ExplorationChest, out var achievement)
            ? achievement
            : throw new InvalidOperationException("the chest achievement is missing");

    /// <summary>
    /// Each line of the log is a JSON object of its own. An event sent without a value has no such
    /// property and comes back as null, which differs from a value of 0.
    /// </summary>
    private List<(string Id, float? Value)> SentEvents()
    {
        var sent = new List<(string Id, float? Value)>();
        foreach (var line in File.ReadAllLines(Path.Join(_data.FullName, DesignEventLog.FileName)))
        {
            using var json = JsonDocument.Parse(line);
            var root = json.RootElement;
            sent.Add((root.GetProperty("id").GetString()!,
                root.TryGetProperty("value", out var value) ? value.GetSingle() : null));
        }

        return sent;
    }
}
