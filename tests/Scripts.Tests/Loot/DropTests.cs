/*
 * Checks how experience and coins split into pieces, how dropped loot rests, blinks out or flies
 * to the player, and when kills yield a potion. Time moves only through Run and RunUntil, so the
 * durations between steps are part of what is tested. xUnit builds the class anew for every case,
 * so the constructor turns collecting on before each one. Drop places pooled loot at a distance
 * from the player, which decides whether it lies out of reach.
 */
namespace Scripts.Tests.Loot;

/// <summary>
/// The split is compared as sorted text, so spawn order does not matter but the number and size of
/// motes do: 30 must come as five 1s and five 5s, not as a 25 and a 5.
/// </summary>
public sealed class DropTests : EquippedPlayerTest
{
    public DropTests() => Get<PlayerCollectingSettings>().AllowCollecting = true;

    [Theory]
    [InlineData(1, "1")]
    [InlineData(5, "1 1 1 1 1")]
    [InlineData(11, "1 5 5")]
    [InlineData(30, "1 1 1 1 1 5 5 5 5 5")]
    [InlineData(31, "1 5 25")]
    public void Experience_drops_as_a_handful_that_adds_up(int xp, string motes)
    {
        SpawnYaml($"XpDrop: {{ xpItemContainer: drops/Experience, xpMinValue: {xp} }}")
            .RequireComponent<XpDrop>().DropXpObjects();

        Assert.Equal(motes, string.Join(' ', Find.All<XpItem>().Select(item => item.Value).Order()));
    }

    /// <summary>
    /// The total is rounded down before sharing: 7 coins become 5, shared by three pouches as 1, 1
    /// and 3, and 23 become 20, as 10 and 10. With 5 coins for up to 8 pouches only five appear, so
    /// no pouch is empty.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "1 1 3")]
    [InlineData(23, 2, "10 10")]
    [InlineData(5, 8, "1 1 1 1 1")]
    public void Coins_are_rounded_down_to_fives_and_shared_out(int coins, int pouches, string shares)
    {
        SpawnYaml($$"""
            CoinPoucheDrop: { pouchesContainer: drops/Treasure, dropPercentage: 100, droppingCoinCount: Constant,
              coinMinValue: {{coins}}, maxPoucheCount: {{pouches}} }
            """).RequireComponent<CoinPoucheDrop>().DropPouches();

        Assert.Equal(shares, string.Join(' ', Find.All<CoinPouche>().Select(item => item.Value).Order()));
    }

    [Fact]
    public void A_coin_comes_to_rest_blinks_away_and_is_as_new_the_next_time()
    {
        var coin = Drop("Coin", 15f);
        Run(5f);
        var rest = coin.Transform.Position;
        Run(1f);
        Assert.Equal(rest, coin.Transform.Position);
        Assert.Equal(1.25f, rest.Y, 0.06f);

        RunUntil(() => !coin.IsActive);
        // The pool must hand back the very same object, otherwise the check that its faded colour
        // is opaque again would prove nothing.
        Assert.Same(coin, Drop("Coin", 0f));
        Assert.Equal(1f, coin.RequireComponent<Engine.Rendering.SpriteRenderer>().Color.A);
        // Even a coin dropped on the player is not collected at once: it still counts for nothing
        // after 0.2 seconds, and must be taken within the next 2.
        Run(0.2f);
        Assert.Equal(0, Get<PlayerCoin>().CoinAmount);
        RunUntil(() => Get<PlayerCoin>().CoinAmount == 1 && !coin.IsActive, 2f);
    }

    [Fact]
    public void A_potion_waits_until_it_is_needed_and_then_flies_to_the_player()
    {
        var potion = Drop("HealthPotion", 10f);
        Run(4f);
        // Well within reach, yet the potion must stay while health is full. Only the drop to 15
        // below sends it off, and it then restores 10.
        Player.Transform.Position = new Vector3(potion.Transform.Position.X - 1.3f, 2f);
        Run(1f);
        Assert.True(potion.IsActive);

        Player.Health.SetCurrentHealth(15);
        RunUntil(() => Player.Health.CurrentHealth == 25, 1.5f);
    }

    [Fact]
    public void A_potion_in_flight_falls_back_when_it_is_no_longer_needed()
    {
        // The wider range lets the potion start its flight from 14 units away, so there is time to
        // fill the player's health before it arrives.
        Player.DataContainer.MagnetData.IncreaseMagneticRange(18f);
        Player.Health.SetCurrentHealth(15);
        var potion = Drop("HealthPotion", 14f);
        RunUntil(() => !potion.RequireComponent<PlayerCollectableMotion>().IsMoving);
        Run(0.3f);
        Player.Health.ResetCurrentHealth();
        Run(4f);

        Assert.True(potion.IsActive);
        Assert.Equal(1.25f, potion.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void Potions_come_after_enough_kills_or_a_long_wait_and_a_rest_starts_both_afresh()
    {
        var manager = ServiceLocator.GetService<PotionDropManager>();
        // No time passes between these twenty kills, so the count alone must not yield a potion;
        // the next kill after 10.1 seconds does.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.False(KillDrops()));
        Run(10.1f);
        Assert.True(KillDrops());

        Run(80.1f);
        Assert.True(KillDrops());

        Run(80.1f);
        // Saving restarts the wait: the same 80.1 seconds that earned a potion above now earn
        // none.
        Raise(new GameSavingEvent());
        Assert.False(KillDrops());

        bool KillDrops() =>
            manager.IncreaseGlobalRuleData(DroppablePotionSelector.Health, PotionDropOwner.Enemy) is not null;
    }

    [Fact]
    public void Rules_of_a_name_that_no_potion_has_leave_the_counts_running()
    {
        var manager = ServiceLocator.GetService<PotionDropManager>();
        for (var kill = 0; kill < 20; kill++)
            manager.IncreaseGlobalRuleData(DroppablePotionSelector.Health, PotionDropOwner.Enemy);
        manager.ChangeActiveConditionRules("Nightfall");
        Run(10.1f);

        Assert.NotNull(manager.IncreaseGlobalRuleData(DroppablePotionSelector.Health, PotionDropOwner.Enemy));
    }

    [Fact]
    public void Motes_that_float_on_together_never_bob_in_step()
    {
        var motions = Enumerable.Range(0, 9)
            .Select(i => Content.Load<Template>("loot/Xp1").Instantiate(new Vector3(3f + 2f * i, 6f)))
            .Select(mote => mote.RequireComponent<FloatingCollectibleMotion>())
            .ToList();
        // Motes start 2 units apart, so their starting points are subtracted to compare the sway
        // alone. The first is started through OnCollectibleInit and the others through
        // StartMotion, which covers both ways in.
        var starts = motions.ConvertAll(motion => motion.Transform.Position);
        motions[0].OnCollectibleInit(motions[0].RequireComponent<PlayerCollectable>());
        motions.Skip(1).ToList().ForEach(motion => motion.StartMotion());
        Run(1f);

        var sways = motions.Select((motion, i) => motion.Transform.Position - starts[i]).ToList();
        Assert.Distinct(sways);
    }

    private SceneObject Drop(string name, float distance) =>
        Pools.Take(Content.Load<Template>($"loot/{name}"), Player.Transform.Position + Vector3.Right * distance);
}
