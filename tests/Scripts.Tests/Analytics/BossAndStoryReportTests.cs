/*
 * Spawns a boss, kills it with one blow and checks the reports that follow at once, over the next
 * seconds and at the next save. SpawnBoss and Kill do the staging, while the fights themselves are
 * marked by raised events, so that their lengths are known exactly. Time matters throughout: the
 * end of the story is reported in steps a second apart, and the stored death count outlives the
 * kill by a second. The total completion waits for a save, which Rest brings about.
 */
using Orvex.Save;
using Scripts.Tests.Flow;

namespace Scripts.Tests.Analytics;

/// <summary>What is reported of boss fights and of the end of the story, with a boss of the game's own making.</summary>
public sealed class BossAndStoryReportTests : PlayThroughTest
{
    private static string DeathCountKey => PlayerPrefsKeyValues.GetBossFightDeathCount(Gameplay.SaveSlotIndex);

    [Fact]
    public void A_win_after_two_lost_attempts_counts_them_and_times_only_the_last()
    {
        Begin();
        var boss = SpawnBoss("FinalBoss");
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The event carries no boss here, so neither the timing nor the death count may depend
            // on one.
            Raise(new BossFightBeganEvent(null!));
            // The lost attempts are made longer than the last, so a time summed over all of them,
            // 9.5 seconds, could not pass for 1.5.
            Run(4f);
            Raise(new PlayerDiedEvent());
        }

        Raise(new BossFightBeganEvent(null!));
        Run(1.5f);
        Kill(boss);

        // Kill returns once the milestone of the boss has been sent, which makes it the first
        // entry; the seven that are compared next follow it.
        var killed = SentEvents.All[0];
        Assert.Equal("milestone:boss:killed:FinalBoss", killed.Id);
        Assert.Equal(1.5f, killed.Value!.Value, 0.05f);
        // The boss's own report comes before the end of the story, which the same kill brings.
        Assert.Equal(
            [
                ("snapshot:boss_kill:FinalBoss:death_count", 2f),
                ("snapshot:boss_kill:FinalBoss:health:level_0", null),
                ("snapshot:boss_kill:FinalBoss:power:level_0", null),
                ("snapshot:boss_kill:FinalBoss:magic:level_0", null),
                ("snapshot:boss_kill:FinalBoss:sword:level_1", null),
                ("snapshot:boss_kill:FinalBoss:magic_spell:", 1f),
                ("milestone:main_story_completed", Gameplay.CurrentTotalPlayTime),
            ],
            SentEvents.All[1..8]);
        Assert.True(PlayerPrefsExtended.HasKey(DeathCountKey));

        // The count is let go with the charms, a second of game time later.
        var kill = Time.Now;
        // Waits for the key to vanish and measures the wait, so a count dropped too early fails as
        // well as one dropped too late.
        RunUntil(() => !PlayerPrefsExtended.HasKey(DeathCountKey));
        Assert.Equal(1f, Time.Now - kill, 0.05f);
    }

    [Fact]
    public void Leaving_after_a_lost_attempt_keeps_its_count_for_the_next()
    {
        Begin();
        Raise(new BossFightBeganEvent(null!));
        Raise(new PlayerDiedEvent());

        Raise(new ExitToMainMenuEvent(ExitReason.GameOver));

        Assert.Equal(1, PlayerPrefsExtended.GetInt(DeathCountKey));
    }

    /// <summary>
    /// What the player does between the kill and the look at the reports.
    /// </summary>
    public enum AfterTheKill
    {
        Save,
        SaveTwice,
        LeaveThenSave,
    }

    [Theory]
    [InlineData("FinalBoss", AfterTheKill.Save, 1)]
    [InlineData("FinalBoss", AfterTheKill.SaveTwice, 1)]
    [InlineData("FinalBoss", AfterTheKill.LeaveThenSave, 0)]
    [InlineData("Rhino", AfterTheKill.Save, 0)]
    public void Only_the_first_save_after_the_final_boss_reports_the_total_completion(
        string bossId, AfterTheKill after, int reports)
    {
        Begin();
        Kill(SpawnBoss(bossId));
        // Long enough for the steps of the story's end, of which the last comes two seconds after
        // the kill.
        Run(2.5f);

        // Going back to the main menu drops the pending report, so the save that follows sends
        // none.
        if (after == AfterTheKill.LeaveThenSave)
            Raise(new ExitToMainMenuEvent(ExitReason.SystemMenu));
        Rest();
        if (after == AfterTheKill.SaveTwice)
            Rest();

        var completion = SentEvents.Starting("snapshot:main_story_complete:total_completion");
        Assert.Equal(reports, completion.Count);
        if (reports > 0)
            Assert.InRange(completion[0].Value!.Value, 0.1f, 100f);
        // The milestone of the story belongs to the final boss alone and comes without a save,
        // even where the completion is not reported.
        Assert.Equal(bossId == "FinalBoss", SentEvents.Starting("milestone:main_story_completed").Count == 1);
    }

    [Fact]
    public void The_end_of_the_story_is_pictured_in_three_steps_a_second_apart()
    {
        Begin();
        Kill(SpawnBoss("FinalBoss"));
        int Story() => SentEvents.Starting("snapshot:main_story_complete:").Count;

        // The first step goes out with the kill, so its ten reports are already there and the list
        // starts with them.
        var steps = new List<(int Sent, float At)> { (Story(), Time.Now) };
        // The steps bring 10, 10 and 2 reports; the total completion is not among these 22, as
        // nothing is saved here.
        while (Story() < 22)
        {
            RunUntil(() => Story() > steps[^1].Sent);
            steps.Add((Story(), Time.Now));
        }

        Assert.Equal([10, 20, 22], steps.Select(step => step.Sent));
        Assert.Equal(1f, steps[1].At - steps[0].At, 0.05f);
        Assert.Equal(1f, steps[2].At - steps[1].At, 0.05f);
        // Skips the ten reports of the first step and one of the second, then compares the last
        // part of the next eight ids.
        Assert.Equal(
            ["chests", "darkNest", "reliefParts", "plants", "seals", "memoryPoints", "treasureGoblins", "mirrors"],
            SentEvents.Starting("snapshot:main_story_complete:")[11..19].Select(sent => sent.Id.Split(':')[^1]));
    }

    /// <summary>
    /// Builds a boss with the given identity but the rhino's figure, whatever the id, and returns
    /// it ready to be hit. A frame passes before and after InitializeEnemy.
    /// </summary>
    private Boss SpawnBoss(string id)
    {
        var boss = SpawnYaml($$"""
            base: bosses/Base
            with: { identity: bosses/ids/{{id}}, figure: bosses/Rhino, size: [2, 2], health: 10 }
            position: [6, 5]
            Boss: { defaultState: $wait }
            # The parts that the rhino's dying clip calls on.
            children: { Rage: {}, Dust: { ParticleSystem: {} }, Thud: { AudioSource: { Clip: enemies/stomp } } }
            """).RequireComponent<Boss>();
        Step();
        boss.InitializeEnemy();
        Step();
        return boss;
    }

    /// <summary>
    /// Deals 100 damage to a boss of 10 health and runs the game until its kill is reported. The
    /// prefix leaves the id open, so this works for any boss, but a second kill in the same test
    /// would not be waited for.
    /// </summary>
    private void Kill(Boss boss)
    {
        boss.DamageReceiver!.ReceiveDamage(
            new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Sword"), 100));
        RunUntil(() => SentEvents.Starting("milestone:boss:killed:").Count > 0);
    }
}
