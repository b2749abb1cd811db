/*
 * Checks two boss states: one that calls minions out of an EnemyPool, and one that teleports to a
 * spot and turns a ring of lasers there. Both start their work on the attack_on event, which the
 * tests send by hand. Pool events and laser flags are watched while simulated time runs. Several
 * tests cut a state short through death or a phase change, to see that minions, effects, lasers
 * and gravity are not left as they were.
 */
using Engine.Particles;

namespace Scripts.Tests.Bosses.States;

/// <summary>A boss that calls its minions, and one that sweeps a ring of lasers round.</summary>
public sealed class SummoningTests : BossStateTest
{
    /// <summary>
    /// Seconds from entering the laser state until the boss is at its spot. The tests add 0.1 so
    /// that the arrival is surely behind them.
    /// </summary>
    private const float Trip = 1f;

    /// <summary>
    /// The pool and the state that draws on it belong together, and {0} sets how many minions there
    /// are. With rate 0 the timer holds nothing back, so minReEnteringDuration alone makes the
    /// state wait.
    /// </summary>
    private const string Summon = """
        - EnemyPool: { poolObject: enemies/Slime, poolCapacity: {0} }
        - BossTeleportableEnemySpawnState:
            { id: summon, transitionCondition: UseOnlyRate, rate: 0, minReEnteringDuration: 1, patrolState: $wait,
              flyState: $wait, enemySpawnPoints: [$(P), $(Q)], spawningFxTemplate: fx/Gathering,
              spawnFlashingFxTemplate: fx/Dust, spawningDelay: 0.4, killType: damage/Sword }
        """;

    private const string Lasers = """
        - BossTeleportableMultipleLaserAttackState:
            { id: lasers, transitionCondition: UseOnlyRate, rate: 0, teleportationTarget: $(Spot), lasersRoot: $Ring,
              rotationDuration: {0}, fallbackState: $wait }
        """;

    private const string Ring = """
        Ring: { children: { East: { template: mechanisms/Laser, with: { start: ActivateViaInterface } },
                West: { template: mechanisms/Laser, with: { start: ActivateViaInterface }, rotation: 180 } } }
        """;

    // An announcement that goes on until it is stopped.
    public SummoningTests() => AddContent("templates/fx/Gathering.yaml", "ParticleSystem: { Loop: true, Rate: 20 }");

    private EnemyPool Pool => State<EnemyPool>();

    [Fact]
    public void Minions_come_one_by_one_after_their_announcement_at_every_point_before_any_again()
    {
        CreateSummoner(capacity: 3);
        var arrivals = new List<(float Time, float X)>();
        // Subscribed before Begin, so that no arrival is missed.
        Pool.EnemyInstantiated += minion => arrivals.Add((Time.Now, minion.Transform.Position.X));
        Begin();
        Animate("attack_on");
        var start = Time.Now;
        Run(2f);

        // The minions follow one another, with a spawningDelay of 0.4 before each of the three:
        // 0.4, 0.8 and 1.2 seconds.
        Assert.Equal([0.4f, 0.8f, 1.2f], arrivals.Select(arrival => arrival.Time - start), (a, b) => MathF.Abs(a - b) < 0.05f);
        // The first two must use both points, in either order. The third starts a new round and
        // may come at either.
        Assert.Equal([-4f, 4f], arrivals.Take(2).Select(arrival => arrival.X).Order());
        Assert.Contains(arrivals[2].X, (float[])[-4f, 4f]);
        Assert.All(Pool.PooledEnemyObjects, minion => Assert.False(minion.RequireComponent<Enemy>().IsDead));
    }

    [Fact]
    public void The_bosss_death_ends_the_summoning_and_kills_every_minion()
    {
        CreateSummoner(capacity: 3);
        var called = new List<Enemy>();
        Pool.EnemyInstantiated += minion => called.Add(minion.RequireComponent<Enemy>());
        Begin();
        Animate("attack_on");
        // At 0.6 the first minion has been there since 0.4 and the second is being announced until
        // 0.8. Single therefore also shows that the first announcement has stopped.
        Run(0.6f);
        var announcement = Find.All<ParticleSystem>().Single(fx => fx.IsEmitting);

        Hit(100);
        // The other two minions were due within this time. The effect loops, so it goes quiet only
        // if it is stopped.
        Run(1.5f);
        Assert.False(announcement.IsEmitting);
        Assert.True(Assert.Single(called).IsDead);
    }

    [Fact]
    public void Summoning_waits_after_it_was_left_however_ready_its_timer_is()
    {
        CreateSummoner(capacity: 1);
        var summon = State<BossTeleportableEnemySpawnState>();
        Begin();
        Animate("attack_off");
        Step();
        Assert.IsType<EnemyStationaryState>(Current);
        // The wait of 1 second runs from leaving the state: at 0.9 it still holds, at 1.1 it is
        // over.
        Run(0.9f);
        Assert.False(summon.IsReadyToTransition());
        Run(0.2f);
        Assert.True(summon.IsReadyToTransition());
    }

    [Fact]
    public void A_summoner_never_yet_left_has_nothing_to_wait_out()
    {
        // A wait of 600 seconds would outlast the test by far if it were counted from the start
        // and not from a first exit.
        Create("firstState: $wait", Summon.Replace("{0}", "1").Replace("minReEnteringDuration: 1", "minReEnteringDuration: 600"),
            at: new(0, 1), markers: [At("P", -4, 1), At("Q", 4, 1)]);
        Pool.CreatePool();
        Step();

        Assert.True(State<BossTeleportableEnemySpawnState>().IsReadyToTransition());
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(4f, 4f)]
    public void A_summoner_just_above_its_floor_settles_and_one_higher_hangs(float height, float rest)
    {
        Create("firstState: $summon", Summon.Replace("{0}", "1"), at: new(0, 1), markers: [At("P", -4, 1), At("Q", 4, 1)]);
        // The boss is lifted with its gravity off before Begin, so whether it comes down is up to
        // the state it enters. Height 1.5 is half a unit above its resting place, 4 is three units
        // above.
        Position = new Vector3(0f, height);
        Controller.UseGravity = false;
        Begin();
        Run(1f);
        Assert.Equal(rest, Position.Y, 0.05f);
    }

    [Fact]
    public void A_ring_of_lasers_turns_a_full_turn_either_way_easing_in_and_out()
    {
        // Eight phases at 99 down to 92 health, so a hit of 1 enters the laser state again. That
        // gives nine visits' worth of setup text in one line and eight actual turns in the loop,
        // the first without a hit.
        var phases = string.Join(", ", Enumerable.Range(1, 8).Select(i => $"{{ targetHealth: {100 - i}, transitionState: $lasers }}"));
        Create($"firstState: $lasers, phases: [{{}}, {phases}]", Lasers.Replace("{0}", "2"), at: new(0, 1),
            children: Ring, markers: At("Spot", 0, 7));
        var ring = Boss.Transform.FindChild("Ring")!;
        var lasers = Boss.GetComponentsInChildren<LaserCore>();
        var turns = new HashSet<float>();
        Begin();
        for (var visit = 0; visit < 8; visit++)
        {
            if (visit > 0)
                Hit(1);
            Run(Trip + 0.1f);
            Assert.Equal(new Vector3(0f, 7f), Position);
            Animate("attack_on");
            Assert.All(lasers, laser => Assert.True(laser.IsActive));
            Run(0.5f);
            // A steady turn would have reached 90 degrees after a quarter of its 2 seconds, so at
            // most 60 shows the slow start. As later visits interrupt a ring at half a turn, this
            // also shows that it starts again from its first angle.
            Assert.InRange(Turned(ring), 5f, 60f);
            Run(0.5f);
            Assert.Equal(180f, Turned(ring), 5f);
            // Near the half turn, the side of 180 on which the ring stands tells the two
            // directions apart. The set must hold both after eight visits.
            turns.Add(ring.LocalAngle < 180f ? 1f : -1f);
        }

        // Only the last turn is left to finish: one more second, and 0.1 to spare.
        Run(1.1f);
        Assert.IsType<EnemyStationaryState>(Current);
        Assert.DoesNotContain(lasers, laser => laser.IsActive);
        Assert.Equal(0f, Turned(ring), 0.5f);
        Assert.Equal([-1f, 1f], turns.Order());
    }

    [Fact]
    public void A_phase_change_during_the_turn_puts_the_lasers_out_and_gives_gravity_back()
    {
        Create("firstState: $lasers, phases: [{}, { targetHealth: 90, transitionState: $wait }]",
            Lasers.Replace("{0}", "10"), at: new(0, 1), children: Ring, markers: At("Spot", 0, 7));
        var lasers = Boss.GetComponentsInChildren<LaserCore>();
        Begin();
        Run(Trip + 0.1f);
        Animate("attack_on");
        // Three seconds into a turn of ten, so the state cannot have ended by itself before the
        // hit.
        Run(3f);
        Assert.False(Controller.UseGravity);

        Hit(20);
        Step();
        Assert.IsType<EnemyStationaryState>(Current);
        Assert.DoesNotContain(lasers, laser => laser.IsActive);
        Assert.True(Controller.UseGravity);
    }

    /// <summary>Degrees from the start, whichever way round.</summary>
    private static float Turned(Transform ring) => MathF.Min(ring.LocalAngle, 360f - ring.LocalAngle);

    /// <summary>
    /// The pool is looked up through the boss's states, so Create has to come before CreatePool,
    /// and both before Begin.
    /// </summary>
    private void CreateSummoner(int capacity)
    {
        Create("firstState: $summon", Summon.Replace("{0}", capacity.ToString()), at: new(0, 1),
            markers: [At("P", -4, 1), At("Q", 4, 1)]);

        // What the room does when it becomes the active one.
        Pool.CreatePool();
    }
}
