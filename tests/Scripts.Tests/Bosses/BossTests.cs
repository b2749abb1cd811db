/*
 * Tests the parts that bosses share: rewards, phases, the picking of attacks, teleports, movement
 * attacks, and the projectile, beam and spike helpers. Most tests call Create, which puts up the
 * walls and spawns a boss from YAML fields given by the test, then drive it with Begin, Hit and
 * stepped time. Begin must come after Create, since it raises an event that the boss has to be
 * there to hear. The outcome is read from the boss's current state or from the count of impacts
 * that Create starts to keep.
 */
using Orvex.Projectile;

namespace Scripts.Tests.Bosses;

/// <summary>Phases, the choice of attacks and the shared tricks, on a bare boss between two walls.</summary>
public sealed class BossTests : EngineTest
{
    /// <summary>
    /// The order matters, because Attack turns it into letters: a, b, then c for never and d for
    /// late. The first two are ready at once, late only after its rate has passed, and never does
    /// not become ready in these tests.
    /// </summary>
    private const string Attacks = """
        - EnemyAreaAttackState: { id: a, attackId: 11, transitionCondition: UseOnlyRate, rate: 0 }
        - EnemyAreaAttackState: { id: b, attackId: 12, transitionCondition: UseOnlyRate, rate: 0 }
        - EnemyAreaAttackState: { id: never, attackId: 13 }
        - EnemyAreaAttackState: { id: late, attackId: 14, transitionCondition: UseOnlyRate, rate: 3 }
        """;

    private Boss _boss = null!;
    /// <summary>
    /// Ground and wall shakes caused by _boss, counted by the listener that Create adds.
    /// </summary>
    private int _impacts;

    private BossAttackStateContainer Container => _boss.RequireComponent<BossAttackStateContainer>();

    /// <summary>
    /// The letter comes from the state's place among the attack components, so the fourth gives
    /// 'd'. In a state that is no area attack the index is -1, which gives the character before 'a'
    /// and matches no expected letter.
    /// </summary>
    private char Attack => (char)('a' + Array.IndexOf(_boss.GetComponents<EnemyAreaAttackState>(), _boss.CurrentState));

    /// <summary>
    /// The expected values fit half of health times factor, rounded to the nearest hundred: 202
    /// gives 101 and so 100, 302 gives 151 and so 200, and 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 1f, 500)]
    [InlineData(202, 1f, 100)]
    [InlineData(302, 1f, 200)]
    [InlineData(1, 1f, 0)]
    [InlineData(2000, 1.5f, 1500)]
    public void The_reward_is_half_the_health_in_fifties(int health, float factor, int reward)
    {
        Create($"difficultyFactor: {factor}", health: health);
        Assert.Equal(reward, _boss.XpReward);
    }

    [Fact]
    public void A_blow_enters_one_phase_at_most_and_a_killing_blow_none()
    {
        Create("phases: [{}, { targetHealth: 80, transitionState: $a }, { targetHealth: 60 }, { targetHealth: 5 }]");
        var phases = new List<string>();
        // From 100 health the blows leave 81, 51, 50 and 0. The second passes both 80 and 60 but
        // enters only Phase-2, the third moves on to Phase-3, and the last kills without entering
        // the phase at 5.
        foreach (var damage in (int[])[19, 30, 1, 50])
        {
            Hit(damage);
            phases.Add(_boss.CurrentPhase!.Name);
        }

        Assert.Equal(["Phase-1 (Default)", "Phase-2", "Phase-3", "Phase-3"], phases);
    }

    /// <summary>
    /// An entry holds a state, its weight and a flag against picking it twice running. In the
    /// second case a is never followed by a; in the third it repeats despite the flag, because b
    /// has no weight. In the last case the heavy pick is never ready, so b takes its place.
    /// </summary>
    [Theory]
    [InlineData("predefinedStates: [$b, $b, $a], attackStates: [[$b, 1, false]]", "^bbab+$")]
    [InlineData("attackStates: [[$a, 9, true], [$b, 1, false]]", "^(?!.*aa).*a")]
    [InlineData("attackStates: [[$a, 1, true], [$b, 0, false]]", "^a+$")]
    [InlineData("attackStates: [[$never, 99, false], [$b, 1, false]]", "^b+$")]
    public void Attacks_follow_the_opening_then_the_weights_and_yield_if_not_ready(string phase, string order)
    {
        Create($"firstState: $attacks, phases: [{{ {phase} }}]");
        var seen = "";
        for (var i = 0; i < 12; i++)
        {
            RunUntil(Container.IsReadyToTransition);
            // Raising the event again sends the boss back into its first state, the container,
            // which hands over to the picked attack at once. That is why the letter can be read
            // before the next step.
            Begin();
            seen += Attack;
            Step();
        }

        Assert.Matches(order, seen);
    }

    [Fact]
    public void Only_the_first_attack_of_the_fight_waits_out_the_start()
    {
        Create("firstState: $attacks, phases: [{ attackStates: [[$b, 1, false]] }]");
        Assert.False(Container.IsReadyToTransition());
        // The wait lies between 0.9 and 1.1 seconds. Once the first attack has been taken, the
        // container is ready again without any wait.
        Run(0.9f);
        Assert.False(Container.IsReadyToTransition());
        Run(0.2f);
        Assert.True(Container.IsReadyToTransition());

        Begin();
        Assert.Equal('b', Attack);
        Assert.True(Container.IsReadyToTransition());
    }

    [Fact]
    public void A_new_phase_replaces_the_attack_picked_in_the_old_one_at_once()
    {
        Create("phases: [{ attackStates: [[$never, 1, false]] }, { targetHealth: 50, attackStates: [[$b, 1, false]] }]");
        Assert.False(Container.IsReadyToTransition());
        // Leaves 40 health, below the 50 at which the second phase starts.
        Hit(60);

        // Sooner than a pick that is never ready would be given up.
        Run(1.1f);
        Assert.True(Container.IsReadyToTransition());
    }

    [Fact]
    public void A_boss_that_enters_the_container_with_nothing_picked_does_not_freeze()
    {
        Create("firstState: $attacks, phases: [{ attackStates: [[$b, 1, false]] }]");
        // Comes straight after Create, while the wait at the start is still running, so the
        // container cannot hand over yet and has to do so later by itself.
        Begin();
        Run(1.2f);
        Assert.Equal('b', Attack);
    }

    [Fact]
    public void A_boss_stuck_in_the_container_takes_an_attack_that_is_ready_over_its_pick_that_never_is()
    {
        // The opening names an attack that is never ready, so the container has to drop it and
        // take late, the fourth attack, once that has become ready.
        Create("firstState: $attacks, phases: [{ predefinedStates: [$never], attackStates: [[$late, 1, false]] }]");
        Begin();
        Run(6f);
        Assert.Equal('d', Attack);
    }

    [Fact]
    public void An_opening_conversation_missing_from_the_table_does_not_hold_up_the_fight()
    {
        // The boss stands in for its room here, to keep the stage small.
        var stage = SpawnYaml("""
            base: bosses/Base
            with: { identity: bosses/ids/Rhino, figure: bosses/Rhino, size: [2, 2], health: 100 }
            PlayerDataSerializer: {}
            BossSequenceController: { boss: $self }
            BossConversation: { dialogName: NoSuchTalk }
            """).RequireComponent<BossSequenceController>();
        var fights = 0;
        stage.Listen<BossFightBeganEvent>(_ => fights++);

        EventMessenger.Instance.Raise(new BossIsReadyToFight());
        // The second signal must not begin the fight again.
        EventMessenger.Instance.Raise(new BossIsReadyToFight());

        Assert.Equal(1, fights);
        Assert.True(stage.HasRoomVisitedBefore);
    }

    [Fact]
    public void A_teleport_hides_the_boss_from_a_quarter_second_in_until_it_arrives()
    {
        Create("");
        var teleport = new BossTeleportation(_boss, new ActorStateMachine(), null);
        teleport.Start(new Vector3(5f, 1f));
        // The checks fall at 0.2, 0.9 and 1.1 seconds: still open to damage, then hidden, then
        // arrived.
        Run(0.2f);
        Assert.True(_boss.DamageReceiver!.CanReceiveDamage);
        Run(0.7f);
        Assert.False(_boss.DamageReceiver.CanReceiveDamage || _boss.EnemySprites[0].Enabled);
        Run(0.2f);
        Assert.True(teleport.IsTeleportationEnded && _boss.DamageReceiver.CanReceiveDamage);
        Assert.Equal(5f, _boss.Transform.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_that_dies_in_a_teleport_stays_untouchable_and_pays_once(bool isStopped)
    {
        Create("");
        var kills = 0;
        _boss.Listen<BossKilledEvent>(_ => kills++);
        var teleport = new BossTeleportation(_boss, new ActorStateMachine(), null);
        teleport.Start(Vector3.One);
        // Takes all 100 health in the middle of the teleport. Neither stopping it nor letting it
        // run to its end may switch damage back on, and the further blow must not raise a second
        // kill.
        Hit(100);
        if (isStopped)
            teleport.Stop();
        else
            Run(1.2f);
        Hit(1);

        Assert.False(_boss.DamageReceiver!.CanReceiveDamage || _boss.DamageDealingTrigger!.IsEnabled);
        Assert.Equal(1, kills);
    }

    [Fact]
    public void A_rock_ball_turns_at_walls_and_shakes_the_ground_at_each_landing()
    {
        Create("firstState: $ball", """
            - BossBounceAsRockBallState:
                { id: ball, maxBounceCount: 3, fallbackState: $wait, preparingDuration: 0.2, finishingDuration: 0.2,
                  bounceHeight: { startValue: 2, endValue: 5 }, bounceSpeed: { startValue: 8, endValue: 8 } }
            """);
        // He sets off towards positive x from the middle, so ending at or below 0 shows that he
        // turned at the right wall.
        _boss.FlipHorizontal(1f, true);
        Begin();
        RunUntil(() => _boss.CurrentState is EnemyStationaryState);
        Assert.Equal(4, _impacts);
        Assert.InRange(_boss.Transform.Position.X, -8f, 0f);
    }

    [Fact]
    public void A_chase_rebounds_from_wall_to_wall_until_its_time_is_up()
    {
        Create("firstState: $chase", """
            - BossChaseAttackState:
                { id: chase, moveSpeed: 10, attackDuration: 3.5, exceedRange: 14, fallbackState: $wait }
            """);
        new SceneObject("Player") { Tag = Tags.Player }.Transform.Position = new Vector3(3f, 1f);
        Begin();
        // At full speed the chase covers 35 units in 3.5 seconds. The boss is 2 wide, so it meets
        // the right wall after about 9 units and the left one after about 27; a third hit would
        // need about 45.
        RunUntil(() => _boss.CurrentState is EnemyStationaryState);
        Assert.Equal(2, _impacts);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)]
    public void Falling_projectiles_use_each_place_once_a_pass_and_can_be_cleared(int count)
    {
        var generator = SpawnYaml($$"""
            BossFallingProjectileGenerator:
              { startPoint: $From, endPoint: $To, projectileTemplate: bosses/rhino/Burr, projectileCount: {{count}},
                durationBetweenShots: 0.1 }
            children: { From: { position: [0, 9] }, To: { position: [8, 9] } }
            """).RequireComponent<BossFallingProjectileGenerator>();
        generator.FireProjectiles(-1);
        Run(1.5f);

        // Sorting by time lets Chunk cut the shots into their two passes.
        var shots = Find.All<Projectile>().OrderBy(shot => shot.InitTime).ToList();
        // Five shots over the 8 units between From and To stand 2 apart, at 8, 6, 4, 2 and 0; a
        // single shot falls at 8.
        var places = Enumerable.Range(0, count).Select(i => 8f - 2f * i);
        Assert.Equal(2 * count, shots.Count);
        // The order within a pass is left open, so the places are sorted before they are compared.
        Assert.All(
            shots.Chunk(count),
            pass => Assert.Equal(places, pass.Select(shot => shot.InitPosition.X).OrderDescending()));
        generator.StopActiveProjectiles();
        Assert.DoesNotContain(shots, shot => shot.IsAlive);
    }

    [Fact]
    public void Repeated_shots_leave_after_their_flash_unless_the_state_ends_first()
    {
        Create("", """
            - BossRepetetiveShooting:
                { actionRate: 1, delay: 0.5, shootingPoint: $self, projectileTemplate: projectiles/Straight }
            """);
        var shooting = _boss.RequireComponent<BossRepetetiveShooting>();
        shooting.InitAction(_boss);
        // The first shot is due at 1 second and leaves after its 0.5 delay, at 1.5. The second is
        // due at 2 and would leave at 2.5, but the reset at 2.3 cancels it.
        for (var end = Time.Now + 2.3f; Time.Now < end; Step())
            shooting.RepeatAction(_boss);
        shooting.ResetAction(_boss);
        Run(0.5f);
        Assert.Equal(1.5f, Assert.Single(Find.All<Projectile>()).InitTime, 0.1f);
    }

    [Fact]
    public void A_repeated_beam_burns_and_rests_in_turn_and_goes_out_with_its_state()
    {
        Create("");
        var cycle = SpawnYaml("""
            BossRepetetiveLaserShooting: { laser: $Beam, activeDuration: 2, inactiveDuration: 1 }
            children: { Beam: { template: mechanisms/Laser, with: { start: ActivateViaInterface } } }
            """).RequireComponent<BossRepetetiveLaserShooting>();
        var beam = cycle.Transform.FindChild("Beam")!.SceneObject.RequireComponent<LaserCore>();
        Step();
        cycle.InitAction(_boss);
        var burning = "";
        for (var frame = 0; frame < 210; frame++)
        {
            cycle.RepeatAction(_boss);
            Step();
            // Samples every half second, starting at a quarter, which keeps clear of the moments
            // of switching. Four samples fall in the 2 seconds of burning, two in the second of
            // rest and one in the next burning.
            if (frame % 30 == 15)
                burning += beam.IsActive ? '+' : '-';
        }

        Assert.Equal("++++--+", burning);
        cycle.ResetAction(_boss);
        Assert.False(beam.IsActive);
    }

    [Fact]
    public void Spikes_rise_from_the_feet_pair_by_pair_and_sink_again_in_the_same_order()
    {
        Create("");
        const string Spike = "{ template: hazards/GrowingSpike }";
        const string Row = $"{{ children: {{ A: {Spike}, B: {Spike}, C: {Spike} }} }}";
        var generator = SpawnYaml($$"""
            GroundedSpikeGenerator: { spikeRoot: $Spikes, growingOffset: 0.1, destroyingOffset: 0.1, lifeTime: 1 }
            children: { Spikes: { children: { Left: {{Row}}, Right: {{Row}} } } }
            """).RequireComponent<GroundedSpikeGenerator>();
        Step();
        // Left's A, B and C come first and Right's after them, so index i and index i + 3 make a
        // pair.
        var spikes = generator.GetComponentsInChildren<BasicDamageAndHitDealer>();
        var (risen, sunk) = (new float[spikes.Length], new float[spikes.Length]);
        var start = Time.Now;
        generator.ActivateSpikes(_boss);
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            for (var i = 0; i < spikes.Length; i++)
            {
                // Zero stands for "not yet", which works because a step always precedes the
                // reading, so a recorded time is above zero.
                if (spikes[i].IsEnabled && risen[i] == 0f)
                    risen[i] = Time.Now - start;
                if (!spikes[i].IsEnabled && risen[i] > 0f && sunk[i] == 0f)
                    sunk[i] = Time.Now - start;
            }
        }

        // The boss is 2 high, so its feet are 1 below its position.
        Assert.Equal(_boss.Transform.Position.Y - 1f, generator.Transform.FindChild("Spikes")!.Position.Y, 0.01f);
        Assert.Equal(risen[..3], risen[3..]);
        Assert.Equal(sunk[..3], sunk[3..]);
        Assert.All([risen[1] - risen[0], risen[2] - risen[1], sunk[1] - sunk[0]], gap => Assert.Equal(0.1f, gap, 0.02f));
        Assert.Equal(1f, sunk[0], 0.1f);
    }

    [Fact]
    public void A_bat_with_a_single_roar_keeps_roaring()
    {
        CreateRoaringBat();
        // Roars a second apart fit four times into 4.5 seconds.
        Run(4.5f);
        Assert.Equal(4, _impacts);
    }

    [Fact]
    public void A_dead_bat_roars_no_more()
    {
        CreateRoaringBat();
        Run(1.5f);
        var roars = _impacts;

        _boss.SetAlive(false);
        // Long enough for about three more roars if the bat were still alive.
        Run(3f);

        Assert.Equal(roars, _impacts);
    }

    /// <summary>
    /// The event needs a sequence controller to name as its source, so a bare one is spawned for
    /// it.
    /// </summary>
    private static void Begin() =>
        EventMessenger.Instance.Raise(new BossFightBeganEvent(Spawn<BossSequenceController>()));

    /// <summary>
    /// Puts the boss just above the floor between the walls. The bossFields go inside the Boss
    /// mapping, while moreComponents must be YAML list items, as they are appended to the attacks.
    /// </summary>
    private void Create(string bossFields, string moreComponents = "", int health = 100)
    {
        SpawnYaml(BossArena.Walls);
        _boss = SpawnYaml($$"""
            base: bosses/Base
            with: { identity: bosses/ids/Rhino, figure: bosses/Rhino, size: [2, 2], health: {{health}} }
            position: [0, 1.1]
            Boss: { defaultState: $wait, {{bossFields}} }
            children: { Rage: {} }
            components:
            {{Attacks}}
            {{moreComponents}}
            """).RequireComponent<Boss>();
        // Only the blows that name this boss as the one that struck count.
        _boss.Listen<BossImpactEvent>(impact => _impacts += impact.Boss == _boss ? 1 : 0);
        // The boss gets one frame before it is initialised and another after, so that tests find
        // it settled in its default state.
        Step();
        _boss.InitializeEnemy();
        Step();
    }

    /// <summary>A boss with one roar, bellowed every second, each of which shakes the ground once.</summary>
    private void CreateRoaringBat()
    {
        AddContent("animators/bosses/Rhino.yaml", "overlay: { enrage: }");
        Create("firstState: $a", """
            - GiantBatFx:
                { enemyFlyTowardsPlayer: $wait, sfxPlayer: $self, clips: [enemies/roar], minRate: 1, maxRate: 1 }
            """);
    }

    private void Hit(int damage) => _boss.DamageReceiver!.ReceiveDamage(
        new DamageData(Vector3.One, Vector3.Left, Content.Load<DamageType>("damage/Sword"), damage));
}
