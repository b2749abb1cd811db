/*
 * Exercises how enemies take blows: being knocked back, blocking, slowing, dying, rising again,
 * and coming out of hiding. A test begins with Meet, directly or through MeetGuardFacingLeft,
 * because that builds the room and sets Enemy, which the other helpers read. Strike then hands the
 * damage straight to the enemy's receiver and takes effect within the call, so whether a Step or
 * Run stands between two blows is part of what is tested. Results are read from the current state,
 * health, position and animator after the game has been advanced.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Enemies;

public sealed class EnemyReactionTests : EnemyTest
{
    [Fact]
    public void Two_hits_in_a_row_knock_it_back_and_it_then_walks_on()
    {
        Meet("Thornback");
        Enemy.GetComponent<EnemyPatrolState>()!.ResetNextStateSelector();
        UntilEnemyIs<EnemyPatrolState>();
        // Taken once it walks again, so the distance checked below comes from the blows and not
        // from its arrival. Heading 1 pushes to the right, hence a positive difference.
        var start = EnemyX;

        Strike(1);
        Game.Run(0.1f);
        Strike(1);

        Assert.IsType<EnemyHurtState>(Enemy.CurrentState);
        // The limit of 0.5 s counts from the second blow; an enemy caught in a loop of hurt states
        // would run past it.
        UntilEnemyIs<EnemyPatrolState>(limit: 0.5f);
        Assert.InRange(EnemyX - start, 0.5f, 2f);
    }

    [Fact]
    public void A_blow_that_lifts_it_keeps_it_hurt_and_its_slide_unchecked_until_it_lands()
    {
        Meet("Thornback", "$hurt: { useVerticalMovement: true, knockbackHeight: 2, speedDecrement: OnlyOnGrounded }");
        UntilEnemyIs<EnemyPatrolState>();

        Strike(1);
        Game.Run(0.15f);
        // Sampled in mid-air, then compared exactly 0.2 s later: with OnlyOnGrounded the slide may
        // lose no speed before it lands. Below being false shows that the enemy was still aloft at
        // the second reading.
        var speedAloft = Enemy.MovingSpeed;
        Game.Run(0.2f);

        Assert.Equal((false, speedAloft), (Enemy.Controller.CollisionInfo.Below, Enemy.MovingSpeed));
        Assert.IsType<EnemyHurtState>(Enemy.CurrentState);
        UntilEnemyIs<EnemyPatrolState>(limit: 0.5f);
        Assert.True(Enemy.Controller.CollisionInfo.Below);
    }

    /// <summary>
    /// The guard faces left, so a blow heading right (1) meets its front and one heading left (-1)
    /// its back. The bomb also comes from the front, yet it gets through because of its damage
    /// type.
    /// </summary>
    [Theory]
    [InlineData(1, "Sword", true)]
    [InlineData(-1, "Sword", false)]
    [InlineData(1, "Bomb", false)]
    public void A_shield_stops_only_blows_against_the_front(int heading, string type, bool isBlocked)
    {
        MeetGuardFacingLeft();

        Strike(heading, 5, type);

        // The enemy starts unhurt, so full health right after the blow means that all 5 points
        // were stopped.
        Assert.Equal(isBlocked, Enemy.Health!.IsHealthFull());
        Assert.Equal(isBlocked, Enemy.CurrentState is EnemyAttackBlockState);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void No_mixture_of_blocks_and_hits_leaves_it_stuck(int first, int second)
    {
        // Previous makes the state before the blow matter. The rows give a block followed by a
        // block, and a block followed by a hit from behind 0.1 s later; both must lead back to
        // patrol.
        MeetGuardFacingLeft("$hurt: { stateSelector: Previous }");

        Strike(first);
        Game.Run(0.1f);
        Strike(second);

        UntilEnemyIs<EnemyPatrolState>(limit: 1.5f);
    }

    [Fact]
    public void A_hit_checks_a_steady_walker_and_a_second_one_starts_the_check_afresh()
    {
        // The tilde is YAML's null: without a hurt state the enemy goes on patrolling, so the
        // slowdown is seen on its own.
        Meet("Thornback", """
            Enemy: { hurtState: ~ }, $patrol: { stateSelector: None,
              slowDownSpeenWhenGetHit: true, slowingPercentage: 0.75, slowingDuration: 1 }
            """);
        const float speed = 1.5f;

        // The blows fall at 0 s and 0.7 s and the speed is read at 0.7 s and 1.4 s. A slowdown of
        // 1 s that the second blow did not restart would be over by 1.4 s. Slowing by 0.75 leaves
        // 1.5 × 0.25 = 0.375, a quarter of the speed.
        for (var hit = 0; hit < 2; hit++)
        {
            Strike(1);
            Game.Run(0.7f);
            Assert.Equal((speed / 4f, false), (Enemy.MovingSpeed, Enemy.Animator.Enabled));
        }

        // Now 1.1 s after the second blow, just past the duration of 1 s.
        Game.Run(0.4f);
        Assert.Equal((speed, true), (Enemy.MovingSpeed, Enemy.Animator.Enabled));
    }

    /// <summary>
    /// The two values sit on either side of the edge: 13 leaves a Thornback alive and 14 kills it.
    /// </summary>
    [Theory]
    [InlineData(13, "")]
    [InlineData(14, "died, killed in EnemyDieState")]
    public void A_blow_that_leaves_no_health_kills_and_the_kill_is_told_once_the_body_is_dying(int value, string told)
    {
        Meet("Thornback");
        var heard = new List<string>();
        Enemy.EnemyDied += () => heard.Add("died");
        // Notes the state at the moment of the event, which proves that the enemy has entered
        // EnemyDieState before the kill is announced.
        EventMessenger.EventDelegate<EnemyKilledEvent> onKilled = _ =>
            heard.Add($"killed in {Enemy.CurrentState?.GetType().Name}");
        EventMessenger.Instance.AddListener(onKilled);

        Strike(1, value);
        // No frame has run since the blow, so both notices must come from within Strike. The
        // listener goes before the assertion because the messenger is shared, and a failed
        // assertion would otherwise leave it behind.
        EventMessenger.Instance.RemoveListener(onKilled);

        Assert.Equal(told, string.Join(", ", heard));
    }

    [Fact]
    public void The_players_death_does_not_raise_a_dying_enemy()
    {
        Meet("Thornback");
        Strike(1, 100);
        // Lets the dying state run a frame before the player's death is announced to it.
        Game.Step();

        EventMessenger.Instance.Raise(new PlayerDiedEvent());

        Assert.IsType<EnemyDieState>(Enemy.CurrentState);
        Game.RunUntil(() => !Enemy.IsActive, limit: 1f);
    }

    [Theory]
    [InlineData("Instant", 0f, false)]
    [InlineData("OnImpact", 2.3f, false)]
    [InlineData("Timed", 3f, true)]
    public void A_body_flies_with_the_blow_goes_once_and_can_be_revived(string dying, float flight, bool sinks)
    {
        Meet("Thornback", $"$die: {{ dyingType: {dying} }}");
        var (start, bursts, removals) = (Enemy.Transform.Position, 0, 0);
        Enemy.DeathFxTriggered += _ => bursts++;
        Enemy.EnemyDestroyed += _ => removals++;

        // The blow travels left, so the flight is measured as start minus end to come out
        // positive.
        Strike(-1, 100);
        Game.Run(4f);

        Assert.Equal((1, 1), (bursts, removals));
        Assert.Equal(flight, start.X - EnemyX, 0.3f);
        Assert.Equal(sinks, Enemy.Transform.Position.Y < start.Y - 0.3f);

        // Set one unit above its starting place, the revived enemy has to fall and land on the
        // ground again to end at its old height; a body that still sank would go past it.
        Enemy.Transform.Position = start + Vector3.Up;
        Enemy.SetAlive(true);
        Game.Run(1f);
        Assert.Equal(start.Y, Enemy.Transform.Position.Y, 0.05f);
        Assert.True(Enemy.Health!.IsHealthFull());
    }

    [Fact]
    public void A_slime_that_is_killed_upright_collapses_from_there()
    {
        Meet("Slime");
        PutPlayerAt(EnemyX - 2.9f);
        // The loop of its attack is the upright pose from which the collapse has to start.
        Until(() => Enemy.Animator.GetState().Name == "attackLoop");

        Strike(1, 100);
        Game.Step();

        Assert.Equal("dieTall", Enemy.Animator.GetState().Name);
        Game.RunUntil(() => !Enemy.IsActive, limit: 0.6f);
    }

    [Fact]
    public void A_rattler_gets_up_once_and_is_harmless_while_down()
    {
        Meet("Rattler");

        Strike(1, 100);
        // Standing right on the fallen enemy for 2 s would wound the player if its touch still
        // hurt.
        PutPlayerAt(EnemyX);
        Game.Run(2f);
        Assert.False(Strike(1, 100));
        Assert.Empty(Wounds);

        Until(() => Enemy.CurrentState is not EnemyResurrectState);
        // It rises with 18 health, and the next deadly blow is final.
        Assert.Equal(18, Enemy.Health!.CurrentHealth);
        Strike(1, 100);
        Assert.True(Enemy.IsDead);
    }

    [Fact]
    public void A_killing_blow_in_the_frame_of_a_flinch_is_shrugged_off_by_a_rattler_that_cannot_fall_apart_yet()
    {
        Meet("Rattler");
        Game.Run(0.5f);
        // No frame runs between this blow and the deadly one, so the second arrives while the hurt
        // state has only just begun. It must cost no health; after a single Step the same blow
        // makes the enemy fall apart.
        Strike(1);
        var health = Enemy.Health!.CurrentHealth;

        Strike(1, 100);

        Assert.Equal((health, false), (Enemy.Health.CurrentHealth, Enemy.IsDead));
        Assert.IsType<EnemyHurtState>(Enemy.CurrentState);
        Game.Step();
        Strike(1, 100);
        Assert.IsType<EnemyResurrectState>(Enemy.CurrentState);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Bellows_blow_the_player_away_and_blow_upwards_when_beaten(int side)
    {
        Meet("Bellows");
        PutPlayerAt(EnemyX + side * 3f);
        UntilEnemyIs<EnemyAirBlowAttackState>();
        UntilEnemyIs<EnemyStationaryState>();
        // Multiplying by the side makes the distance positive in both rows. The player began 3
        // away and must end 6 to 10 away on the same side, unhurt.
        Assert.InRange((Player.Transform.Position.X - EnemyX) * side, 6f, 10f);
        Assert.Empty(Wounds);

        Game.Step();
        Strike(side, 100);
        Game.Run(1f);
        // Places the player in the upward stream, 4 above the beaten enemy; the short run lets the
        // force reach their controller.
        Player.Transform.Position = Enemy.Transform.Position + Vector3.Up * 4f;
        Game.Run(0.05f);
        Assert.True(Player.Controller.ExternalForce.Y > 0f);

        UntilEnemyIs<EnemyStationaryState>();
        Assert.True(Enemy.Health!.IsHealthFull());
        Assert.False(Enemy.GetComponentInChildren<ExternalForceLinear>()!.IsActive);
    }

    [Fact]
    public void A_guard_is_unseen_and_untouchable_until_the_player_comes_near()
    {
        Meet("Guard");
        Game.Run(2f);
        Assert.False(Enemy.GetComponent<SpriteRenderer>()!.Enabled || Enemy.GetComponent<Collider>()!.Enabled);

        // The player starts 14 away, which is too far to wake it; this brings the gap down to 8.
        PutPlayerAt(EnemyX + 8f);
        UntilEnemyIs<EnemyPatrolState>();

        Assert.True(Enemy.GetComponent<SpriteRenderer>()!.Enabled && Enemy.GetComponent<Collider>()!.Enabled);
    }

    private void MeetGuardFacingLeft(string overrides = "")
    {
        // A spawn distance of 30 exceeds the starting gap of 14, so the guard rises with the
        // player still far to its left, and therefore faces left. The blocking tests rely on that.
        Meet("Guard", $"$rise: {{ spawnDistance: 30 }}, {overrides}");
        UntilEnemyIs<EnemyPatrolState>();
        Game.Step();
    }
}
