/*
 * Plays whole sessions in small walled rooms to check that finds, kills and saved counts change
 * the world around the player. A test that needs its own content or saved data puts it in Extras
 * and Save before Start builds the room, then reads the outcome from live components and services.
 * The goblin test goes further and loads a room again, to see what the save remembers.
 */
using Engine.Assets;
using Scripts.Tests.Players;

/// <summary>What finds do in the running game.</summary>
public sealed class CollectionEffectTests : PlayerTest
{
    private const string PlayerFile = "templates/player/Player.yaml";

    private PlayerCollection Collection => Player.RequireComponent<PlayerCollection>();

    [Theory]
    [InlineData("", "Wailing")]
    [InlineData("GraveBell", "Words")]
    public void A_ghost_makes_sense_only_to_the_owner_of_the_bell(string artifact, string speech)
    {
        Extras = Extras.With("templates/Ghost.yaml", """
            base: people/Person
            with: { figure: people/Child, prop: story/Things/ChimePost }
            NPCInteraction: { dialogName: Wailing }
            GhostSpeechTranslator: { translatorArtifact: collection/GraveBell, realDialogName: Words }
            """);
        Save = $$""" "ArtifactElementData": [{ "id": "{{artifact}}", "c": 1 }], """;

        Start(Walled("G: { template: Ghost }", ".", "..S....G.", "#"));

        Assert.Equal(speech, Find.First<NPCInteraction>()!.GetDialogName());
    }

    [Fact]
    public void A_goblin_pays_once_and_is_gone_for_good()
    {
        Start(Walled("G: goblin", ".", "..S..........G.", "#"));
        var goblin = Find.First<TreasureGoblin>()!;
        var hazard = ContentLibrary.Current.Load<DamageType>("damage/Hazard");

        goblin.RequireComponent<DamageReceiver>().ReceiveDamage(new DamageData(Vector3.One, Vector3.Left, hazard, 999));
        Game.Run(2f);
        Assert.Equal(1300, Player.RequireComponent<PlayerXp>().XpCount);
        Assert.Equal(1, Assert.Single(Collection.ExplorationElementsData).Count);

        // Save before the reload, so that the goblin's death is on record when the room is built a
        // second time.
        ServiceLocator.GetService<SaveManager>().UpdateDataAndSave(raiseSavedEvent: false);
        SceneLoader.Load("A");
        // The load is not over when the call returns, so wait for the old goblin object to go
        // before giving the new room time to settle.
        Game.RunUntil(() => !goblin.Exists());
        Game.Run(2f);

        Assert.Equal(1, ServiceLocator.GetService<LocationCentricSaveManager>()
            .GetTotalCategoryContentCount(RoomContentUtils.TreasureGoblins));
        // The first goblin no longer exists, so the enemy found here belongs to the second load
        // and has come back dead.
        Assert.True(Find.First<Enemy>()!.IsDead);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, true)]
    public void All_the_scraps_of_a_map_unlock_its_location_whether_found_or_loaded(int saved, int found, bool unlocks)
    {
        var player = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, PlayerFile));
        // Swapping the player's list of exploration finds for scraps/All leaves one element, with
        // two pieces, to complete.
        Extras = Extras.With(PlayerFile, player.Replace("collection/Exploration", "scraps/All"));
        Extras = Extras.With("data/scraps.yaml", """
            assets:
              Scraps: { LocationMapExlorationElement: { id: Scraps, elementCount: 2, targetLocation: Thornwood } }
              All: { PlayerExplorationElementContainer: { items: [scraps/Scraps] } }
            """);
        Save = $$""" "ExplorationElementsData": [{ "id": "Scraps", "c": {{saved}} }], """;
        Start(Walled("", ".", "..S.", "#"));

        // With 0 saved and 1 found the count is 1 of 2 and nothing opens; 1 + 1 completes it
        // through a find; with 2 saved the loop does not run, so loading alone has to unlock the
        // location.
        for (var scrap = 0; scrap < found; scrap++)
            Collection.AddElement(Collection.FindElement(CollectionCategory.Exploration, "Scraps"));

        var minimap = ServiceLocator.GetService<MinimapManager>();
        Assert.Equal(unlocks, minimap.GetLocationVisitedAreaData("Thornwood") is not null);
    }
}
