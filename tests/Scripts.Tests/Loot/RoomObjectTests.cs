/*
 * Plays through what can stand in a room: breakable things, chests, gifts, hazards, enemies and
 * air weed. StartWithNeighbour builds room A around the thing under test, with an empty room B to
 * its left. The tests then drive the player with the pilot and held buttons, and wait on
 * conditions instead of fixed times where they can. VisitNeighbour unloads and reloads room A,
 * which shows what is remembered about it. Smash, Sweep and Use wrap the button presses and walks
 * that several tests share.
 */
using Engine.Input;
using Engine.Rendering;
using Scripts.Tests.Players;

namespace Scripts.Tests.Loot;

public sealed class RoomObjectTests : PlayerTest
{
    /// <summary>
    /// Set here so that the ability is in place before a test calls Start.
    /// </summary>
    public RoomObjectTests() => Abilities = "primaryAttack";

    private int Coins => Player.RequireComponent<PlayerCoin>().CoinAmount;

    /// <summary>
    /// The pot pays 5 coins and the eggs 4 experience, while the barricade and the spitter pay
    /// nothing. After the trip next door the thing must still be broken, and the player must get
    /// past its place without a jump.
    /// </summary>
    [Theory]
    [InlineData("{ template: objects/Pot, with: { chance: 100 } }", 5, 0)]
    [InlineData("eggs", 0, 4)]
    [InlineData("barricade", 0, 0)]
    [InlineData("{ like: spitter, scale: [-1, 1], with: { aim: [-1, 0], delay: 9 } }", 0, 0)]
    public void The_sword_breaks_things_and_they_stay_broken_for_a_trip_next_door(string thing, int coins, int xp)
    {
        StartWithNeighbour(thing);
        Pilot.RunTo(5f);
        Smash();
        Sweep();
        Assert.Equal((coins, xp), (Coins, Player.RequireComponent<PlayerXp>().XpCount));

        VisitNeighbour();
        Assert.True(Find.First<DestroyableObject>()!.IsDestroyed);
        Pilot.RunTo(10f);
        Assert.DoesNotContain("Jump", States);
    }

    [Theory]
    [InlineData("spawned")]
    [InlineData("switched on")]
    public void A_thing_that_comes_to_life_after_its_room_breaks_like_the_rest(string how)
    {
        StartWithNeighbour("{ template: objects/Pot, active: false }");
        // The placed pot starts switched off, so the search has to include inactive objects. In
        // the spawned case it stays off, and the later searches, which skip inactive objects, find
        // the new pot in its place.
        var placed = Find.First<DestroyableObject>(includeInactive: true)!.SceneObject;
        Game.Run(0.5f);
        if (how == "spawned")
            Engine.Assets.ContentLibrary.Current.Load<Template>("objects/Pot").Instantiate(placed.Transform.Position);
        else
            placed.SetActive(true);

        Pilot.RunTo(5f);
        Smash();
        Assert.True(Find.First<DestroyableObject>()!.IsDestroyed);
    }

    [Fact]
    public void A_chest_pays_before_the_player_can_leave_and_only_once()
    {
        StartWithNeighbour("{ like: chest, saveId: test }");
        Pilot.RunTo(6f);
        Use();
        // Waiting for the state to begin before waiting for it to end matters: the second wait
        // alone could pass before the chest has started to open.
        Until("Interact");
        Until(() => View.State != "Interact");
        // Coins already taken and pouches still lying about are added together, so the sum is 60
        // however many were picked up on the way. The sweep then has to bring in the rest.
        Assert.Equal(60, Coins + Find.All<CoinPouche>().Where(pouch => !pouch.HasCollected).Sum(pouch => pouch.Value));
        Sweep();
        Assert.Equal(60, Coins);
        Assert.Equal("ChestOpening_9", Find.First<Chest>()!.RequireComponent<SpriteRenderer>().Sprite!.Name);

        // The chest is used again after its room has been reloaded; no new pouch may appear and
        // the purse must stay at 60.
        VisitNeighbour();
        Pilot.RunTo(6f);
        Use();
        Game.Run(2f);
        Assert.Empty(Find.All<CoinPouche>());
        Assert.Equal(60, Coins);
    }

    [Theory]
    [InlineData("{ like: charm, with: { charm: charms/Anchor } }", typeof(CharmCollectionInfoPanel))]
    [InlineData("{ like: spell, with: { spell: spells/Ember } }", typeof(MagicSpellCollectionInfoPanel))]
    [InlineData("{ like: find, with: { element: collection/SealShard } }", typeof(CollectionElementCollectInfo))]
    public void A_gift_is_announced(string gift, Type panelType)
    {
        StartWithNeighbour(gift);
        var panel = Find.All<InfoPanelUIController>().Single(panelType.IsInstanceOfType);
        // Right is held and not released, so the player walks into the gift and the test ends once
        // its panel opens.
        Hold(Right);
        Until(() => panel.IsPanelActive);
    }

    [Fact]
    public void A_find_makes_room_for_news_of_a_quest_and_all_news_goes_again()
    {
        StartWithNeighbour("{ like: find, with: { element: collection/SealShard } }");
        var (quest, find) = (Find.First<QuestStatusUIController>()!, Find.First<CollectionElementCollectInfo>()!);
        var recovered = Find.First<XpRecoverInfoPanel>()!;

        var errand = Engine.Assets.ContentLibrary.Current.Load<Quest>("quests/WindChime");
        ServiceLocator.GetService<QuestTrackingManager>().StartQuest(errand);
        EventMessenger.Instance.Raise(new PlayerXpRestoredEvent(37));
        Pilot.RunTo(6.5f);
        Game.Run(0.5f);

        Assert.True(quest.IsPanelActive && find.IsPanelActive && recovered.IsPanelActive);
        // The find's panel sits directly below the quest's: with the quest at -20 and 50 high, the
        // find belongs at -70.
        Assert.Equal(quest.Rect.AnchoredPosition.Y - quest.Rect.SizeOffset.Y, find.Rect.AnchoredPosition.Y);
        Assert.Contains(recovered.GetComponentsInChildren<Engine.UI.Label>(), label => label.Text == "37");
        Until(() => !quest.IsPanelActive && !find.IsPanelActive && !recovered.IsPanelActive);
    }

    [Fact]
    public void A_find_is_gone_for_good_and_its_news_ends_across_a_change_of_rooms()
    {
        StartWithNeighbour("{ like: find, with: { element: collection/SealShard } }");
        var panel = Find.First<CollectionElementCollectInfo>()!;
        Pilot.RunTo(6.5f);
        // The panel must be fully visible before the player leaves, so that its closing has to
        // carry on through the change of rooms.
        Until(() => panel.RequireComponent<Engine.UI.UiGroup>().Alpha == 1f);

        VisitNeighbour();
        Until(() => !panel.IsPanelActive);
        Assert.True(Find.First<PlayerCollectable>()!.HasCollected);
    }

    [Theory]
    [InlineData("owning what it asks for")]
    [InlineData("running its quest")]
    public void A_keepsake_says_what_it_lacks_and_is_taken_by_hand_in_exchange_for_it(string opener)
    {
        StartWithNeighbour("""
            { like: find, template: loot/Keepsake,
              with: { element: collection/GraveBell, needs: collection/MagicalHerb, lacks: NeedsReliquaryKey,
                      offer: Unlock, givenUp: fx/givenUp/ReliquaryKey },
              CollectingElementRequirements: { requiredActiveQuest: quests/WindChime } }
            """);
        var collection = Player.RequireComponent<PlayerCollection>();
        var prompt = Find.First<PlayerCollectable>()!.GetComponentInChildren<Engine.Text.WorldText>()!;
        Pilot.RunTo(6.5f);
        Until(() => prompt.Alpha == 1f);
        Assert.Equal("Its key is in the plague vault", prompt.Text);
        Use();
        // Pressing the button while the requirement is unmet must take nothing; only the prompt
        // tells the player what is lacking.
        Assert.Empty(collection.ArtifactElementsData);

        // Walking off until the prompt has faded makes the next approach show it afresh, now with
        // the offer.
        Pilot.RunTo(2f);
        Until(() => prompt.Alpha == 0f);
        // Either way is enough by itself: the running quest or the herb in the player's
        // collection.
        if (opener == "running its quest")
            ServiceLocator.GetService<QuestTrackingManager>().StartQuest(
                Engine.Assets.ContentLibrary.Current.Load<Quest>("quests/WindChime"));
        else
            collection.AddElement(collection.FindElement(CollectionCategory.Resources, "MagicalHerb"));
        Pilot.RunTo(6.5f);
        Until(() => prompt.Alpha == 1f);
        Assert.Equal("Unlock", prompt.Text);
        Use();
        Until(() => collection.ArtifactElementsData.Count == 1);
        // Holds in both cases: the herb is spent in the exchange, or it was never owned because
        // the quest opened the way.
        Assert.Empty(collection.ResourcesElementsData);
        Assert.Contains(
            Find.All<Engine.Particles.ParticleSystem>(),
            fx => fx.Sprites.Any(sprite => sprite.Name.EndsWith("ReliquaryKey")));

        // Once it is taken, a player who stays or comes back is offered nothing.
        Game.Run(1.5f);
        Pilot.RunTo(2f);
        Pilot.RunTo(6.5f);
        Game.Run(0.5f);
        Assert.Equal(0f, prompt.Alpha);
    }

    [Theory]
    [InlineData("spikeTrap", 6.5f)]
    [InlineData("thornVines", 6.5f)]
    [InlineData("{ like: stalactite, offset: [0, 5] }", 6.5f)]
    [InlineData("{ like: spitter, scale: [-1, 1], with: { aim: [-1, 0] } }", 3f)]
    [InlineData("{ like: burr, with: { to: Left, speed: 1, height: 0.5 } }", 3f)]
    public void A_hazard_hurts_whoever_waits_for_it(string hazard, float x)
    {
        StartWithNeighbour(hazard);
        // Shifts the player by the gap between the feet and x, so the feet land exactly there
        // without a run: from 2.5 to 6.5 is a shift of 4.
        Player.Transform.Position += Vector3.Right * (x - View.Feet.X);
        // The hazard must leave the player unhurt for the first 0.3 seconds, and only then may the
        // wait for harm begin.
        Game.Run(0.3f);
        Assert.True(Player.Health.IsHealthFull());

        Until(() => !Player.Health.IsHealthFull());
    }

    [Fact]
    public void A_slain_enemy_drops_its_loot()
    {
        // A chance of 100 makes the coins certain, and 10 is already a multiple of five, so
        // rounding takes nothing from the total.
        StartWithNeighbour("{ like: slime, with: { xp: 12, coins: 10, coinChance: 100 } }");
        Find.First<Enemy>()!.RequireComponent<DamageReceiver>().ReceiveDamage(
            new DamageData(Vector3.One, Vector3.Right, GameplayResources.Instance.DamageTypesContainer.BombSpell, 999));
        Until(() => Find.First<XpItem>() is not null);

        Assert.Equal(12, Find.All<XpItem>().Sum(mote => mote.Value));
        Assert.Equal(10, Find.All<CoinPouche>().Sum(pouch => pouch.Value));
    }

    [Fact]
    public void A_loose_pot_breaks_where_it_lands()
    {
        // Starts 8 units up and is never struck, so only its landing can break it.
        StartWithNeighbour("{ template: objects/LoosePot, offset: [0, 8] }");
        Until(() => Find.First<DestroyableObject>()!.IsDestroyed);
    }

    [Fact]
    public void Air_weed_gives_back_breath()
    {
        StartWithNeighbour("airWeed");
        Pilot.RunTo(5f);
        // Lowered to 5 so that the gain of 10 can be seen as exactly 15.
        Player.Oxygen.SetCurrentOxygen(5);
        Tap(Attack);
        Pilot.RunTo(6.5f);
        Until(() => Player.Oxygen.CurrentOxygen == 15);
    }

    /// <summary>
    /// The thing stands at index 6 of the floor row, so the tests stop at 5 to strike it and at 6.5
    /// to stand on it. Room A has its wall on the right and is open on the left, towards B.
    /// </summary>
    private void StartWithNeighbour(string thing) => Start(
        TestRooms.Draw($"at: [1, 0]\nlegend: {{ T: {thing} }}", [.. Room("..S...T...................#", ".".PadRight(26, '.') + "#")]),
        TestRooms.Draw("at: [0, 0]", [.. Room("#.S.", "#.")]));

    private static string[] Room(string floor, string air) => [air, floor, "#"];

    /// <summary>
    /// Waits until the room left behind is unloaded, not merely inactive, so that the return builds
    /// it again from what was saved.
    /// </summary>
    private void VisitNeighbour()
    {
        Hold(Left);
        Until(() => SceneLoader.ActiveScene.Name == "B" && SceneLoader.LoadedScenes.All(scene => scene.Name != "A"));
        Release(Left);
        Hold(Right);
        Until(() => SceneLoader.ActiveScene.Name == "A" && SceneLoader.LoadedScenes.All(scene => scene.Name != "B"));
        Release(Right);
        Game.Run(1f);
    }

    /// <summary>
    /// The pause after the release keeps two taps in a row from merging into one long press.
    /// </summary>
    private void Tap(GamepadButton button)
    {
        Hold(button);
        Game.Run(0.05f);
        Release(button);
        Game.Run(0.05f);
    }

    /// <summary>
    /// Using and attacking share one button, so what a press does depends on what the player stands
    /// at.
    /// </summary>
    private void Use() => Tap(Attack);

    /// <summary>
    /// Gives up after 20 swings without failing, so the caller has to check that the thing broke.
    /// An active breakable must exist.
    /// </summary>
    private void Smash()
    {
        for (var swing = 0; swing < 20 && !Find.First<DestroyableObject>()!.IsDestroyed; swing++)
            Tap(Attack);
        Game.Run(0.5f);
    }

    /// <summary>Walks slowly over everything that has dropped.</summary>
    private void Sweep()
    {
        // Gives the drops time to land before the walk, which starts a little to the left and then
        // goes right as far as 12.
        Game.Run(1.5f);
        foreach (var x in (float[])[3, 2, 4, 6, 8, 10, 12])
        {
            Pilot.RunTo(x);
            Game.Run(0.2f);
        }
    }
}
