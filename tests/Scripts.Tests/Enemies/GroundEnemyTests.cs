/*
 * Checks how enemies on the ground patrol, pause, hide, turn, retreat, charge, pounce and throw.
 * The overrides passed to Meet hold still whatever would blur the result, such as a walking speed
 * of 0 or equal least and greatest times, after which the player is placed and the game stepped.
 * Loops run for seconds times Fps, so that they last equally long at any frame rate. The whorl
 * needs a wall in its room, so that test calls Start itself and must not use Enemy, which only
 * Meet sets.
 */
namespace Scripts.Tests.Enemies;

public sealed class GroundEnemyTests : EnemyTest
{
    // The enemy stands on the second stretch, which runs from x 13 to 20.
    private const string Island = "####........#######.";

    [Theory]
    [InlineData("Thornback")]
    [InlineData("Slime")]
    [InlineData("Delver")]
    [InlineData("Tusker")]
    public void It_walks_its_ledge_from_end_to_end_and_stays_on_it(string name)
    {
        Meet(name, floor: Island);

        var (left, right) = Roam(20f);

        // Each range ends at the ledge's edge and allows 1.2 inside it: the enemy must come close
        // to both ends, yet its middle may not pass them.
        Assert.InRange(left, 13f, 14.2f);
        Assert.InRange(right, 18.8f, 20f);
    }

    [Fact]
    public void A_patrol_keeps_to_its_beat()
    {
        Meet("Thornback", "$patrol: { limitRange: 2 }");

        var (left, right) = Roam(15f);

        // The beat is 2 to either side of the start: 16.5 - 2 = 14.5 and 16.5 + 2 = 18.5.
        Assert.Equal(14.5f, left, 0.1f);
        Assert.Equal(18.5f, right, 0.1f);
    }

    [Fact]
    public void A_pause_waits_while_the_player_is_faced_and_then_a_full_spacing_after_they_slip_behind()
    {
        // Standing still keeps the enemy's facing and the gaps as they are set, and equal limits
        // make the spacing exactly 1 s.
        Meet("Thornback", "$patrol: { walkSpeed: 0 }, $sniff: { doNotWaitWhenFacingToPlayer: true, " +
            "timeToEnterStateMin: 1, timeToEnterStateMax: 1 }");
        PutPlayerAt(EnemyX + 3f);
        UntilEnemyIs<EnemyWaitState>(limit: 0.5f);
        UntilEnemyIs<EnemyPatrolState>(limit: 2f);

        PutPlayerAt(EnemyX - 3f);
        // Three times the spacing passes without a pause, because the player is now in front.
        for (var frame = 0; frame < 3 * Fps; frame++)
        {
            Game.Step();
            Assert.IsType<EnemyPatrolState>(Enemy.CurrentState);
        }

        PutPlayerAt(EnemyX + 3f);
        var behind = Time.Now;
        UntilEnemyIs<EnemyWaitState>(limit: 1.5f);
        // Had the spacing run on while the player was faced, the pause would come at once; it must
        // be counted from the moment they slip behind.
        Assert.Equal(1f, Time.Now - behind, 0.1f);
    }

    /// <summary>
    /// The whorl is at 6.5 and the wall takes up x 5 to 6. Both players are 2 away, so only the
    /// wall tells the two rows apart.
    /// </summary>
    [Theory]
    [InlineData(8.5f, true)]
    [InlineData(4.5f, false)]
    public void A_whorl_hides_from_a_player_near_by_the_way_round_and_not_through_a_wall(float playerX, bool hides)
    {
        Start(Walled("E: whorl", "#", ".", ".", ".", ".", ".", "....#.", "..S.#E.", "#"));
        var whorl = Find.First<Enemy>()!;
        PutPlayerAt(playerX);

        Game.Run(1f);

        Assert.Equal(hides, whorl.CurrentState is EnemyHideByDistanceState);
    }

    /// <summary>
    /// After the 1 s that a turn takes, the enemy has gone about 3 further. From 3 the gap becomes
    /// about 6, within the reach of 10; from 8 it becomes about 11, and no turn comes.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(8f, false)]
    public void A_delver_turns_after_a_while_to_a_player_behind_it_who_is_still_near(float behind, bool turns)
    {
        Meet("Delver", "$burrow: { stateSelector: None, facingToPlayerRateMin: 1, facingToPlayerRateMax: 1 }");
        Game.Run(0.2f);
        PutPlayerAt(EnemyX + behind);
        var since = Time.Now;

        // It burrows away at about 3 a second, and turns only while the player is less than 10 behind it.
        Game.RunUntil(() => Enemy.FacingDirection > 0 || Time.Now - since > 3f, limit: 4f);

        // The clock ends the wait after 3 s, before the limit of 4 s, so the row without a turn
        // gets as far as this check.
        Assert.Equal(turns, Enemy.FacingDirection > 0);
        if (turns)
            Assert.Equal(1f, Time.Now - since, 0.1f);
    }

    [Fact]
    public void A_goblin_hounded_to_the_end_of_its_ground_is_cornered_there_rather_than_hopping_off_it()
    {
        Meet("Goblin", floor: "###################.");
        var lowest = Enemy.Transform.Position.Y;
        for (var frame = 0; frame < 6f * Fps; frame++)
        {
            // Placing the player anew each half second keeps them 2.5 to its left as it backs
            // away, so the pressure lasts until the ground ends.
            if (frame % (Fps / 2) == 0)
                PutPlayerAt(EnemyX - 2.5f);
            Game.Step();
            lowest = MathF.Min(lowest, Enemy.Transform.Position.Y);
        }

        // It stands on the ground's top at 3 with its middle 0.7 higher; the ground ends at x 20.
        Assert.InRange(EnemyX, 1f, 20f);
        Assert.InRange(lowest, 3.6f, 3.8f);
    }

    [Fact]
    public void A_rattler_paces_and_retreats_with_its_face_to_the_player()
    {
        Meet("Rattler", "$throw: { rate: 100 }");
        var (left, right) = Roam(6f);
        // In 6 s it covers its whole beat, which is about 2.5 wide.
        Assert.Equal(2.5f, right - left, 0.4f);

        PutPlayerAt(EnemyX - 2f);
        Game.Run(4f);

        Assert.Equal(5.5f, Enemy.HorizontalDistanceToPlayer, 0.3f);
        // The gap has grown from 2 to 5.5 while it still faces left, so it has been walking
        // backwards.
        Assert.Equal(-1, Enemy.FacingDirection);
    }

    [Fact]
    public void A_charge_into_a_wall_throws_the_enemy_back_and_dazes_it()
    {
        // Starting to the right sends it at the far wall, away from the player.
        Meet("Tusker", "$patrol: { startDirection: Right }, $charge: { transitionCondition: UseOnlyRate, rate: 2 }");
        var impacts = 0;
        var shakers = new List<Enemy?>();
        Enemy.GetComponent<EnemyKockbackableMoveAttackState>()!.EnemyHitToWall += _ => impacts++;
        Enemy.Listen<BossImpactEvent>(impact => shakers.Add(impact.Boss));

        Until(() => impacts > 0);
        var wall = EnemyX;
        Game.Run(1.8f);

        Assert.Equal((1, "grounded"), (impacts, Enemy.Animator.GetState().Name));
        // One impact event and no more, and it names no boss.
        Assert.Equal([null], shakers);
        // Positive because the throw goes left, away from the wall on the right.
        Assert.InRange(wall - EnemyX, 1f, 2.5f);
        UntilEnemyIs<EnemyWaitState>(limit: 0.3f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_pounce_lands_where_the_player_stood(int fps)
    {
        // Set before Meet, so that the whole encounter runs at this rate. A slow and a fast one
        // show that the leap does not depend on the length of a frame.
        Fps = fps;
        Meet("Prowler", "$patrol: { walkSpeed: 0 }");
        var landings = new List<float>();
        Enemy.GetComponent<EnemyJumpAttackState>()!.EnemyGrounded += _ => landings.Add(EnemyX);
        PutPlayerAt(11f);
        UntilEnemyIs<EnemyJumpAttackState>();

        // Moved once the leap has begun: landing near 11 shows that the aim is fixed at its start
        // and does not follow the player.
        PutPlayerAt(3f);
        UntilEnemyIs<EnemyWaitState>();

        Assert.Equal(11f, Assert.Single(landings), 0.8f);
    }

    /// <summary>
    /// The player is 14 away at y 2, above ground at y 1. The first row aims at the player in spite
    /// of the limit of 6; the second takes the ground below them; the third stops at 16.5 - 6 =
    /// 10.5.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2.5f, 2f)]
    [InlineData(true, false, 2.5f, 1f)]
    [InlineData(true, true, 10.5f, 1f)]
    public void A_pounce_aims_at_the_player_or_at_the_ground_below_them_and_only_then_within_its_reach(
        bool toGround, bool isLimited, float x, float y)
    {
        Meet("Prowler", $"$pounce: {{ useGroundedProjectionPoint: {Yaml(toGround)}, " +
            $"limitJumpRange: {Yaml(isLimited)}, maxJumpRange: 6 }}, $patrol: {{ walkSpeed: 0 }}");
        PutPlayerAt(2.5f);

        var aim = Enemy.GetComponent<EnemyJumpAttackState>()!.FindTargetPoint();

        Assert.Equal(new Vector2(x, y), aim.XY);

        // C# writes a bool as True or False, while the overrides use lower case.
        static string Yaml(bool value) => value ? "true" : "false";
    }

    [Fact]
    public void A_boomerang_that_returns_after_a_hit_does_not_start_the_catch()
    {
        // With no states excluded, the hit can break into the throw.
        Meet("Rattler", "$hurt: { excludeStates: [] }");
        PutPlayerAt(EnemyX - 6f);
        UntilEnemyIs<EnemyBoomerangProjectileAttackState>();
        Game.Run(0.8f);

        Strike(1);

        for (var frame = 0; frame < 2 * Fps; frame++)
        {
            Game.Step();
            // Looked at on each frame, since a catch that began and ended between two looks would
            // be missed.
            Assert.NotEqual("attackEnd", Enemy.Animator.GetState().Name);
        }
    }
}
