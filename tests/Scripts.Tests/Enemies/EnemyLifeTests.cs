/*
 * Checks behaviour that enemies share, using Guard, Thornback and others as examples. Single-enemy
 * tests call Meet, often with YAML that changes the states, and then step the game by frames or
 * run it for a time. Tests about memory and room changes draw two rooms side by side and walk the
 * player between them with WalkInto. Strike deals real damage, while StrikeLightly lands a blow
 * that leaves health alone.
 */
using Engine.Assets;
using Orvex.SpriteUtilities;

namespace Scripts.Tests.Enemies;

/// <summary>What all enemies share: choosing states, the health bar, pools and being remembered.</summary>
public sealed class EnemyLifeTests : EnemyTest
{
    [Theory]
    [InlineData("FirstValid", "$E.slash, $E.thrust", "AAAA")]
    [InlineData("InOrder", "$E.slash, $E.thrust", "AMAM")]
    [InlineData("FirstValid", "$E.block, $E.thrust", "MMMM")]
    [InlineData("InOrder", "$E.thrust, $E.block, $E.slash", "M")]
    public void A_selector_takes_the_first_ready_state_or_waits_for_each_in_turn(string kind, string list, string order)
    {
        // Makes an attack depend on its rate alone, so that the order of attacks shows the
        // selector's choice and not the player's distance.
        const string eager = "transitionCondition: UseOnlyRate, rate: 1";
        Meet("Guard", $$"""
            id: E, $rise: { spawnDistance: 30 }, $slash: { {{eager}} },
              $thrust: { {{eager}}, stopAtTheEndOfPlatforms: false },
              $patrol: { multipleSelector: { selectorType: {{kind}}, nextStates: [{{list}}] } }
            """);
        var attacks = "";

        // Stops at four attacks or after 15 s. The last case needs the limit: in turn after thrust
        // comes block, which never gets ready, so the selector waits there and one M is all there
        // is.
        for (var frame = 0; frame < 15 * Fps && attacks.Length < 4; frame++)
        {
            Game.Step();
            // The enter time equals the present only in the frame in which the state begins, so an
            // attack lasting many frames is counted once.
            if (Enemy.CurrentState is EnemyAttackState attack && attack.EnterTime == Time.Now)
                attacks += attack is EnemyMoveAttackState ? 'M' : 'A';
        }

        Assert.Equal(order, attacks);
    }

    [Theory]
    [InlineData("0.5", 4.5f)]
    [InlineData("3", 5f)]
    public void A_blow_puts_the_next_attack_off_but_never_past_the_present(string amountToAdd, float gap)
    {
        // The rate is 4 s and the blow lands 1 s after the first attack. Adding 0.5 gives a gap of
        // 4.5. Adding 3 would give 7, but the start of the wait may not pass the present, so it is
        // 1 + 4 = 5.
        Meet("Guard", $$"""
            id: E, $rise: { spawnDistance: 30 }, $patrol: { multipleSelector: { nextStates: [$E.slash] } },
              $slash: { transitionCondition: UseOnlyRate, rate: 4, rateResettingCondition: OnReceiveDamage,
                amountToAdd: {{amountToAdd}} }
            """);
        var attacks = new List<float>();

        for (var frame = 0; frame < 15 * Fps && attacks.Count < 2; frame++)
        {
            Game.Step();
            if (Enemy.CurrentState is EnemyAttackState attack && attack.EnterTime == Time.Now)
                attacks.Add(Time.Now);
            // The window is one frame wide, so the enemy is struck only once. The var pattern
            // always matches and merely names the elapsed time.
            if (attacks.Count == 1 && Time.Now - attacks[0] is var since && since >= 1f && since < 1f + 1f / Fps)
                StrikeLightly();
        }

        Assert.Equal(gap, attacks[1] - attacks[0], 0.05f);
    }

    [Fact]
    public void The_health_bar_shows_for_a_while_after_a_hit()
    {
        Meet("Thornback");
        var bar = Enemy.GetComponentInChildren<SpriteAlphaGroup>()!;
        Game.Run(0.5f);
        Assert.Equal(0f, bar.Alpha);

        Strike(1, 4);
        // The bar must still be fully shown 1 s after the hit and gone after 2 s.
        Game.Run(1f);
        Assert.Equal((1f, 10f), (bar.Alpha, bar.RequireComponent<SpriteSlider>().Value));

        Game.Run(1f);
        Assert.Equal(0f, bar.Alpha);
    }

    [Fact]
    public void A_burst_lets_out_its_whole_brood_shielded_and_takes_the_dead_back()
    {
        Meet(
            "Thornback", "EnemyPool: { poolObject: enemies/Puffcap, poolCapacity: 3 }, EnemyBurst: { spawningRadius: 0.1 }");
        var burst = Find.First<EnemyBurst>()!;
        var pool = burst.EnemyPool!;
        // The copies are listed while they are still in the pool, so that they can be recognised
        // after the burst has let them out.
        var brood = pool.PooledEnemyObjects.Select(copy => copy.RequireComponent<Enemy>()).ToList();

        Strike(burst.RequireComponent<Enemy>(), 1, 100);
        Assert.True(pool.IsPoolEmpty);
        // Strike returns false when the blow is refused, so each young one must be both alive and
        // still shielded.
        Assert.All(brood, young => Assert.False(young.IsDead || Strike(young, 1, 100)));

        // After 0.3 s the shield must have run out, or the next strike would not kill.
        Game.Run(0.3f);
        Strike(brood[1], 1, 100);
        Until(() => pool.PoolCount == 1);
        // Only the dead one is back in the pool, so spawning has to reuse that very copy, and with
        // its health restored.
        Assert.Same(brood[1].SceneObject, burst.SpawnEnemy(new Vector3(10f, 2f)));
        Assert.True(brood[1].Health!.IsHealthFull());
    }

    [Fact]
    public void The_dead_and_the_wounded_are_found_as_they_were_left()
    {
        Start(
            TestRooms.Draw("at: [0, 0]\nlegend: { T: thornback, W: whorl }", "#.", "#..W....T.............S.", "#"),
            TestRooms.Draw("at: [1, 0]", $"{new string('.', 26)}#", "..S.......................#", "#"));
        Strike(Named("Thornback"), 1, 100);
        Strike(Named("Whorl"), 1, 8);

        WalkInto("B", Right);
        WalkInto("A", Left);

        // Named fails if nothing matches, so the dead enemy must still exist in the room, only
        // inactive.
        Assert.False(Named("Thornback").IsActive);
        Assert.Equal(20, Named("Whorl").Health!.CurrentHealth);
    }

    [Fact]
    public void A_pooled_enemy_made_during_a_room_change_keeps_to_the_new_room()
    {
        const string pool = "{ EnemyPool: { poolObject: enemies/Thornback }, EnemySpawner: {}, offset: [0, 1] }";
        // Room A holds a Thornback of its own, while the pool that makes copies of the same enemy
        // lies in room B.
        Start(
            TestRooms.Draw("at: [0, 0]\nlegend: { T: thornback }", "#.", "#.......T.............S.", "#"),
            TestRooms.Draw(
                $"at: [1, 0]\nlegend: {{ P: {pool} }}", $"{new string('.', 26)}#", "..S............P..........#", "#"));
        WalkInto("B", Right);

        var spawner = Find.First<EnemySpawner>()!;
        var spawned = spawner.SpawnEnemy(spawner.Transform.Position)!.RequireComponent<Enemy>();

        Assert.True(spawned.IsInRoomBoundary());
        // Being inside the boundary is not enough. The enemy must also walk more than 2 units,
        // which it could not do if it were held to the old room.
        Until(() => spawned.Transform.Position.X < spawner.Transform.Position.X - 2f);
    }

    [Fact]
    public void An_enemy_woken_after_its_room_began_goes_its_rounds_and_can_be_hurt()
    {
        Start(Walled(
            "E: { template: enemies/Thornback, offset: [0, 1.2], active: false }",
            "#", ".", ".", ".", ".", ".", ".", ".", ".S.............E.", "#"));
        // Lets the room start while the enemy is still inactive, so it misses whatever happens at
        // that moment.
        Game.Run(1f);
        var enemy = Find.First<Enemy>(includeInactive: true)!;

        enemy.SceneObject.SetActive(true);
        var (left, right) = (enemy.Transform.Position.X, enemy.Transform.Position.X);
        // Follows the furthest points on both sides for 4 s, because an enemy on its rounds may be
        // back where it began at the end.
        for (var frame = 0; frame < 4 * Fps; frame++)
        {
            Game.Step();
            (left, right) = (MathF.Min(left, enemy.Transform.Position.X), MathF.Max(right, enemy.Transform.Position.X));
        }

        Assert.NotNull(enemy.CurrentState);
        Assert.True(right - left > 1f, $"it kept between {left} and {right}");
        Assert.True(Strike(enemy, 1, 4));
    }

    [Fact]
    public void Without_the_player_an_enemy_gives_neutral_answers()
    {
        Meet("Guard");
        Game.Run(0.5f);
        Assert.True(Enemy.IsPlayerObjectExists);

        Player.SceneObject.Destroy();
        // Gives the removal time to take effect before the enemy is asked again.
        Game.Run(0.1f);
        Assert.False(Enemy.IsPlayerObjectExists);
        // Distances become as large as possible, so no range check passes by accident. The
        // direction is zero, and the facing towards the player falls back to the enemy's own.
        Assert.Equal(
            (float.MaxValue, float.MaxValue, float.MaxValue, Vector2.Zero, Enemy.FacingDirection, false),
            (Enemy.HorizontalDistanceToPlayer, Enemy.VerticalDistanceToPlayerRaw, Enemy.DistanceToPlayer,
                Enemy.DirectionToPlayer, Enemy.FacingDirectionToPlayer, Enemy.IsSeeingPlayer));
    }

    /// <summary>A blow that is felt but takes no health, so that the enemy goes on as it was.</summary>
    private void StrikeLightly()
    {
        var blow = new DamageData(Vector3.One, Vector3.Right, ContentLibrary.Current.Load<DamageType>("damage/Sword"), 1);
        blow.MakePsuedo();
        // The blow has to be accepted, or the attack timing under test would never be touched.
        Assert.True(Enemy.DamageReceiver!.ReceiveDamage(blow));
    }

    /// <summary>
    /// Throws unless exactly one enemy's name contains the text, so it suits rooms with one enemy
    /// of each kind.
    /// </summary>
    private static Enemy Named(string name) => Find.All<Enemy>().Single(enemy => enemy.Name.Contains(name));

    private void WalkInto(string room, Engine.Input.GamepadButton direction)
    {
        Hold(direction);
        Until(() => SceneLoader.ActiveScene.Name == room);
        // Let go as soon as the new room is active, so the player does not walk on while it
        // settles for 2 s.
        Release(direction);
        Game.Run(2f);
    }
}
