/*
 * Plays the timed challenge of a seal from waking its altar to success or running out of time, and
 * checks the clock, the reward, the shard and the panels that show them. Begin must come first, as
 * it starts the room and hooks up the listeners that write to _heard. WakeAltar then starts the
 * challenge, and BreakWave waits for a wave's entry in _heard before striking its symbols. Two
 * further tests check the counter's text and the rounding of rewards on their own.
 */
using Engine.Assets;
using Engine.Input;
using Engine.UI;
using Scripts.Tests.Players;
using static BasicEarnInfoPanel.PanelState;

namespace Scripts.Tests.Mechanisms;

/// <summary>A seal beside the player, with two symbols in its first wave and three in its second.</summary>
public sealed class SealTests : PlayerTest
{
    private const string Room = """
        at: [0, 0]
        legend:
          X:
            template: encounters/Seal
            with:
              waves:
                - { waveRoot: $Opening, completionLookup: Both }
                - { waveRoot: $Closing, completionLookup: Both }
            children:
              Opening:
                children:
                  - { template: encounters/SealSymbol, position: [5, 0] }
                  - { template: encounters/SealSymbol, position: [8, 0] }
              Closing:
                children:
                  - { template: encounters/SealSymbol, position: [6, 0] }
                  - { template: encounters/SealSymbol, position: [9, 0] }
                  - { template: encounters/SealSymbol, position: [12, 0] }
        """;

    /// <summary>
    /// Log of what the seal has announced, as "wave 0", "wave 1", "time out" and "done". It is not
    /// cleared during a test, so a wait for an entry already there ends at once.
    /// </summary>
    private readonly List<string> _heard = [];

    private SealBreaking Seal => Find.First<SealBreaking>()!;

    private WaveController Controller => Seal.RequireComponent<WaveController>();

    [Fact]
    public void A_seal_gives_five_seconds_a_wave_counted_only_while_a_wave_is_out()
    {
        Begin();
        // Two waves at five seconds each.
        Assert.Equal(10f, Controller.TimeLimit);

        WakeAltar();
        // The counter stays at zero until a wave is out, so this waits for the clock to start.
        Game.RunUntil(() => Controller.Counter > 0f, 4f);
        BreakWave(0);
        Game.Run(0.1f);
        var before = Controller.Counter;
        Game.Run(0.8f);
        // The first wave is beaten and the second not yet out, so 0.8 seconds must pass without
        // the clock moving.
        Assert.Equal(before, Controller.Counter);

        // The second wave sets the clock going again; only then can it run down to zero.
        Game.RunUntil(() => Controller.Counter < before, 3f);
        Game.RunUntil(() => Controller.Counter == 0f, 10f);
        Assert.Contains("time out", _heard);
    }

    [Fact]
    public void Running_out_of_time_hides_only_the_wave_out_and_lets_the_player_start_again_after_a_pause()
    {
        Begin();
        WakeAltar();
        Game.RunUntil(() => _heard.Contains("time out"), 15f);
        // Symbols hidden by the time-out also count as destroyed, though the player struck none.
        Assert.All(Controller.Waves[0].DestroyableObjects, symbol => Assert.True(symbol.IsDestroyed));
        Assert.False(HasAnySymbolStanding());

        // Tried right after the time-out, the altar must refuse; after the further 1.5 seconds it
        // must accept.
        Assert.False(WakeAltar(wait: 0.2f));
        Game.Run(1.5f);
        Assert.True(WakeAltar());
        Game.RunUntil(() => Controller.Counter > 0f, 4f);
        // More than 9 of the 10 seconds shows that the clock began afresh, and the symbol checked
        // next must be standing again.
        Assert.True(Controller.Counter > 9f);
        Assert.False(Controller.Waves[0].DestroyableObjects[0].IsDestroyed);
    }

    [Fact]
    public void A_broken_seal_pays_for_its_symbols_counts_a_shard_and_stays_broken()
    {
        Begin();
        var xp = Find.First<PlayerXp>()!;
        var before = xp.XpCount;
        var collection = PlayerCollection.OfPlayer()!;
        var shard = Seal.SealElement;
        var shards = collection.GetElementCount(shard);
        WakeAltar();
        BreakWave(0);
        BreakWave(1);
        Game.Run(0.5f);

        Assert.Contains("done", _heard);
        Assert.Equal(100, Seal.SealBreakingXpReward);
        Assert.Equal(before + 100, xp.XpCount);
        Assert.Equal(shards + 1, collection.GetElementCount(shard));
        Assert.True(Seal.HasSealUnlocked);
        // A seal once broken turns down another activation.
        Assert.False(Seal.Activate());
    }

    [Fact]
    public void The_hud_lights_the_slot_of_the_wave_out_and_turns_the_beaten_ones_green()
    {
        Begin();
        var slots = Find.All<TimeChallengeWaveSlotController>().ToArray();
        WakeAltar();
        Game.RunUntil(() => _heard.Contains("wave 0"), 4f);

        // Of the five slots only two are active, one for each wave of this seal.
        Assert.Equal([true, true, false, false, false], slots.Select(slot => slot.SceneObject.IsActive));
        Assert.Equal(["lit", "dim"], [.. slots.Take(2).Select(Look)]);
        BreakWave(0);
        Game.Run(0.1f);
        Assert.Equal(["beaten", "lit"], [.. slots.Take(2).Select(Look)]);
        BreakWave(1);
        // Checked without a further step, so the slot must change as the last symbol breaks.
        Assert.Equal(["beaten", "beaten"], [.. slots.Take(2).Select(Look)]);
    }

    [Fact]
    public void The_reward_slides_in_after_a_moment_stays_and_leaves_again()
    {
        Begin();
        var panel = Find.First<EarnedXpInfoPanel>()!;
        WakeAltar();
        BreakWave(0);
        BreakWave(1);
        var phases = new List<BasicEarnInfoPanel.PanelState>();
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            Game.Step();
            // Adds a state only when it differs from the last one, turning hundreds of frames into
            // a short sequence.
            if (phases.Count == 0 || phases[^1] != panel.panelState)
                phases.Add(panel.panelState);
        }

        Assert.Equal("100", panel.GetComponentsInChildren<Label>().Last().Text);
        // Only the None entries before the reward are skipped; the one after FadeOut stays and
        // proves that the panel has left.
        Assert.Equal(
            [Delay, FadeIn, Visible, FadeOut, None],
            phases.SkipWhile(phase => phase == None));
    }

    /// <summary>
    /// Hundredths are cut off, not rounded, so 4.256 shows 25. Whole seconds wrap at 60, so 75
    /// shows 15, and a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(4.256f, "04:25")]
    [InlineData(75f, "15:00")]
    [InlineData(-1f, "00:00")]
    public void The_seal_counter_shows_seconds_and_hundredths(float seconds, string shown) =>
        Assert.Equal(shown, SealBreakingUIController.FormatToTime(seconds));

    /// <summary>
    /// A sum between two steps goes up to the next, 51 to 100, while one already on a step, such as
    /// 150, stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(51, 100)]
    [InlineData(150, 150)]
    public void A_seal_s_reward_is_raised_to_a_round_sum(int sum, int reward) =>
        Assert.Equal(reward, SealBreaking.RoundUpReward(sum));

    /// <summary>
    /// Listeners are added after Start, when the seal can be found and before anything wakes it.
    /// </summary>
    private void Begin()
    {
        Start(TestRooms.Draw(Room, "#.", "#.SX.", "#"));
        EventMessenger.Instance.AddListener<SealBreakingTimeOutEvent>(_ => _heard.Add("time out"));
        EventMessenger.Instance.AddListener<SealBreakingCompletedEvent>(_ => _heard.Add("done"));
        Controller.WaveActivated += wave => _heard.Add($"wave {Array.IndexOf(Controller.Waves, wave)}");
    }

    /// <summary>Uses the altar as a player does, and tells whether the challenge began.</summary>
    private bool WakeAltar(float wait = 1.5f)
    {
        // Each call has its own listener and count, so a start from an earlier call cannot make
        // this one report true.
        var started = 0;
        EventMessenger.Instance.AddListener<SealBreakingStartedEvent>(_ => started++);
        Hold(GamepadButton.West);
        Game.Run(0.1f);
        Release(GamepadButton.West);
        Game.Run(wait);
        return started > 0;
    }

    /// <summary>
    /// Reads the first image of the slot. The green value is tested first, so a beaten slot is told
    /// from a lit one whatever its alpha; after that an alpha above 0.4 means lit.
    /// </summary>
    private static string Look(TimeChallengeWaveSlotController slot) =>
        slot.GetComponentsInChildren<Image>()[0].Color.G switch
        {
            > 0.55f and < 0.65f => "beaten",
            _ when slot.GetComponentsInChildren<Image>()[0].Color.A > 0.4f => "lit",
            _ => "dim",
        };

    private bool HasAnySymbolStanding() =>
        Array.Exists(Controller.Waves, wave => Array.Exists(wave.DestroyableObjects, symbol => !symbol.IsDestroyed));

    /// <summary>
    /// Strikes the symbols directly through their damage receivers, with no need for the player to
    /// reach them. It waits up to 4 seconds for the wave to come out.
    /// </summary>
    private void BreakWave(int index)
    {
        Game.RunUntil(() => _heard.Contains($"wave {index}"), 4f);
        var blow = ContentLibrary.Current.Load<DamageType>("damage/Sword");
        foreach (var symbol in Controller.Waves[index].DestroyableObjects)
            symbol.RequireComponent<EntityDamageReceiver>().ReceiveDamage(new(Vector3.One, Vector3.Right, blow, 10));
    }
}
