/*
 * Checks a heart that refuses blows until both nests guarding it are destroyed, then takes three
 * to break. Begin lays out room A with the nests either side of the heart, plus a neighbour B.
 * Break destroys a nest through its damage receiver and Strike hits the heart directly, returning
 * whether the blow was accepted. Visit leaves and re-enters the room, showing that broken nests
 * and hearts are remembered but a heart's cracks are not.
 */
using Engine.Assets;
using Orvex.Tween;
using Scripts.Tests.Players;

namespace Scripts.Tests.Mechanisms;

/// <summary>A heart guarded by a nest of one thornback and a nest of two, beside a neighbouring room.</summary>
public sealed class DarkNestTests : PlayerTest
{
    private const string Legend = """
        at: [0, 0]
        legend:
          a: { template: encounters/Nest, name: Small, with: { brood: 1, start: ActivateViaInterface }, saveId: small }
          b: { template: encounters/Nest, name: Large, with: { brood: 2, start: ActivateViaInterface }, saveId: large }
          H: { template: encounters/HeartOfNest, with: { protectors: [$Small, $Large] }, offset: [0, 2], saveId: heart }
        """;

    private HeartOfNest Heart => Find.First<HeartOfNest>()!;

    [Fact]
    public void The_heart_turns_blows_aside_until_its_protectors_are_broken_and_then_breaks_for_good()
    {
        Begin();
        var xp = Find.First<PlayerXp>()!;
        var (before, nests) = (xp.XpCount, Count());
        var raw = 0;
        // The raw event is counted separately from the result of Strike: it is raised even for a
        // blow that the guarded heart refuses.
        Heart.HitReceivingdRaw += _ => raw++;

        Assert.False(Strike());
        Assert.Equal(1, raw);
        Break(Heart.Protectors[0]);
        Assert.False(Strike());
        Break(Heart.Protectors[1]);

        // The list is evaluated left to right, so these are three blows in order, and the third
        // destroys the heart.
        Assert.Equal([true, true, true], [Strike(), Strike(), Strike()]);
        Assert.True(Heart.HasHearthDestroyed);
        Assert.False(Strike());
        // The experience and the collection count are read after a short run, which gives the
        // rewards time to arrive.
        Game.Run(0.2f);
        Assert.Equal((before + 150, nests + 1), (xp.XpCount, Count()));

        Visit("B");
        Visit("A");
        Game.Run(0.2f);
        Assert.All(Heart.Protectors, nest => Assert.True(nest.IsDestroyed));
        Assert.False(Heart.CanReceiveHit);
    }

    [Fact]
    public void Breaking_the_heart_after_its_shudder_was_cut_short_leaves_other_movements_alone()
    {
        Begin();
        Strike();
        Game.Run(0.1f);
        // Ends the shudder from outside, behind the heart's back. If the heart later cancelled its
        // old tween without checking that it still owned it, one of the movers below would be
        // halted and never reach x = 1.
        Tweener.Instance.StopAll();
        Game.Step();

        // The tween objects just set free go to whatever asks next.
        var others = Enumerable.Range(0, 4).Select(_ => new SceneObject("Mover").Transform).ToList();
        foreach (var other in others)
            other.LTPositionFromTo(Vector3.Zero, Vector3.Right, 0.5f);
        Break(Heart.Protectors[0]);
        Break(Heart.Protectors[1]);
        Assert.Equal([true, true, true], [Strike(), Strike(), Strike()]);
        Game.Run(2f);

        Assert.All(others, other => Assert.Equal(Vector3.Right, other.Position));
    }

    [Fact]
    public void Breaking_the_last_heart_of_the_valley_shows_its_shard_rise_and_then_the_room_again()
    {
        // Set before Begin so that the game starts with five hearts already counted; this one
        // makes six, which sets off the visit to the Shards scene.
        Save = """ "ExplorationElementsData": [{ "id": "darkNest", "c": 5, "o": [] }], """;
        Begin();
        Break(Heart.Protectors[0]);
        Break(Heart.Protectors[1]);
        Strike();
        Strike();
        Strike();

        Game.RunUntil(() => SceneLoader.ActiveScene.Name == "Shards", 5f, Game.Describe);
        Game.RunUntil(() => SceneLoader.ActiveScene.Name == "A", 40f, Game.Describe);
        Game.Run(0.5f);
        Assert.True(Heart.HasHearthDestroyed);
        Assert.Equal(6, Count());
    }

    [Fact]
    public void A_heart_cracked_but_not_broken_needs_all_its_blows_again_next_time()
    {
        Begin();
        Break(Heart.Protectors[0]);
        Break(Heart.Protectors[1]);
        Strike();
        Strike();

        Visit("B");
        Visit("A");
        Assert.All(Heart.Protectors, nest => Assert.True(nest.IsDestroyed));
        // The third element is read after both strikes. Had the two blows from before the visit
        // been kept, the first strike here would already have broken the heart.
        Assert.Equal([true, true, false], [Strike(), Strike(), Heart.HasHearthDestroyed]);
    }

    [Fact]
    public void A_nest_sends_out_its_whole_brood_one_by_one_and_takes_it_with_it_when_it_breaks()
    {
        Begin();
        var nest = Heart.Protectors[1];
        var pool = nest.RequireComponent<EnemyPool>();
        Player.Transform.Position = new Vector3(15f, 2f);
        Assert.True(nest.Activate());
        // An empty pool means that the whole brood is out. The enemies are collected before the
        // nest breaks, so that the same ones can be checked afterwards.
        Game.RunUntil(() => pool.PoolCount == 0, 12f);
        var brood = pool.PooledEnemyObjects.Select(copy => copy.RequireComponent<Enemy>()).ToList();
        Assert.All(brood, enemy => Assert.False(enemy.IsDead));

        Break(nest);
        Game.Run(0.6f);
        Assert.All(brood, enemy => Assert.True(enemy.IsDead));
    }

    /// <summary>
    /// The multiplier equals the brood from 1 to 3, but a brood of 5 gives 1, not 5 and not a cap
    /// of 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3f)]
    [InlineData(2, 2f)]
    [InlineData(1, 1f)]
    [InlineData(5, 1f)]
    public void A_protector_s_worth_grows_with_its_brood(int brood, float multiplier) =>
        Assert.Equal(multiplier, HeartOfNest.CalculateProtectorMultiplier(brood));

    private static int Count() =>
        PlayerCollection.OfPlayer()!.GetElementCount(ContentLibrary.Current.Load<PlayerExplorationElement>("collection/DarkNest"));

    /// <summary>
    /// The tests count on 100 damage being enough to destroy a nest in one call.
    /// </summary>
    private static void Break(DestroyableObject nest)
    {
        var blow = ContentLibrary.Current.Load<DamageType>("damage/Sword");
        nest.RequireComponent<EntityDamageReceiver>().ReceiveDamage(new(Vector3.One, Vector3.Right, blow, 100));
    }

    private bool Strike() => Heart.ReceiveHit(new HitData(Heart.Transform.Position, Vector3.Right));

    private void Begin() => Start(
        TestRooms.Draw(Legend, "#.", "#.S..a......H.......b...", "#"),
        TestRooms.Draw("at: [1, 0]", $"{new string('.', 26)}#", "..S.......................#", "#"));

    private void Visit(string room)
    {
        var direction = room == "B" ? Right : Left;
        var other = room == "B" ? "A" : "B";
        Player.Transform.Position = new Vector3(room == "B" ? 25.5f : 28.5f, 2f);
        Hold(direction);
        Until(() => SceneLoader.ActiveScene.Name == room && SceneLoader.LoadedScenes.All(scene => scene.Name != other));
        Release(direction);
        Game.Run(0.5f);
    }
}
