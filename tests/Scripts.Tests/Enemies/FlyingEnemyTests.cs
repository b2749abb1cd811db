/*
 * Checks enemies that fly, hover, bounce, crawl along paths, hang from threads or swim. Many tests
 * call Meet, place the player to provoke a behaviour, and then step the game until a state,
 * animation or position is reached. The squid, rift and angler tests build rooms of their own with
 * Start and keep the enemy in a local variable or reach it through its pool, since only Meet sets
 * Enemy and attaches the handler that records wounds and heals the player. Place, FromPlayer, Roam
 * and Wounds are therefore of use only after Meet.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Scripts.Tests.Enemies;

public sealed class FlyingEnemyTests : EnemyTest
{
    private Vector3 Place => Enemy.Transform.Position;

    /// <summary>
    /// Points from the player to the enemy: a positive X means that the enemy is to the right, a
    /// positive Y that it is above.
    /// </summary>
    private Vector3 FromPlayer => Place - Player.Transform.Position;

    [Fact]
    public void A_moth_that_is_struck_out_of_its_swoop_flies_home_rather_than_attack_again()
    {
        Meet("Moth", height: 4f);
        PutPlayerAt(EnemyX - 4f);
        Until(() => Enemy.Animator.GetState().Name == "wait");
        // The swoop has bitten once, for 5. The player is then moved far off, so that the flight
        // home is not cut short by another meeting.
        Assert.Equal([5], Wounds);
        PutPlayerAt(2f);

        Strike(-1);

        Game.RunUntil(() => Enemy.Animator.GetState().Name == "flyBackward", limit: 1f);
        UntilEnemyIs<EnemyHoverState>(limit: 3f);
        // Home is where it began: x 16.5, and height 4 above the floor at 1, which makes y 5.
        Assert.InRange(Vector2.Distance(Place, new Vector2(16.5f, 5f)), 0f, 1.5f);
    }

    [Fact]
    public void A_wraith_that_is_left_behind_blinks_to_the_player_and_is_untouchable_meanwhile()
    {
        Meet("Wraith");
        PutPlayerAt(EnemyX - 7f);
        UntilEnemyIs<EnemyFlyTowardsPlayerState>();
        // Leaves the wraith far behind in the middle of its chase, which is what calls for the
        // blink.
        PutPlayerAt(3f);

        Until(() => Enemy.Animator.GetState().Name == "reappear");
        Assert.Equal(4.5f, Enemy.DistanceToPlayer, 0.1f);
        // A refused blow returns false. The same blow is accepted once the chase has resumed, so
        // the protection ends with the blink.
        Assert.False(Strike(1));

        UntilEnemyIs<EnemyFlyTowardsPlayerState>();
        Assert.True(Strike(1));
    }

    /// <summary>
    /// The speed follows the gap: 7 × 0.6 = 4.2 and 4 × 0.6 = 2.4. At 1.5 the same factor would
    /// give only 0.9, but the wraith keeps 1.4.
    /// </summary>
    [Theory]
    [InlineData(7f, 4.2f)]
    [InlineData(4f, 2.4f)]
    [InlineData(1.5f, 1.4f)]
    public void A_wraith_gains_on_a_player_who_keeps_away_and_slows_at_their_heels(float distance, float speed)
    {
        // No gap in the room comes near 100, so the wraith cannot blink away while its speed is
        // being settled.
        Meet("Wraith", "$rake: { rate: 100 }, $blink: { minDistanceToTeleport: 100 }");
        PutPlayerAt(EnemyX - 7f);
        UntilEnemyIs<EnemyFlyTowardsPlayerState>();

        // Held where it is, so that the gap stays as it was set while the wraith measures it anew each second.
        var hold = Enemy.Transform.Position;
        // 2.5 s covers more than one of the measurements made each second. Both positions are set
        // again before each step because the step itself moves the enemy.
        for (var frame = 0; frame < 2.5f * Fps; frame++)
        {
            Enemy.Transform.Position = hold;
            PutPlayerAt(hold.X - distance);
            Game.Step();
        }

        Assert.IsType<EnemyFlyTowardsPlayerState>(Enemy.CurrentState);
        Assert.Equal(speed, Enemy.MovingSpeed, 0.01f);
    }

    [Fact]
    public void A_health_bar_that_is_still_fading_in_vanishes_with_its_owner()
    {
        Meet("Knell");
        var bar = Enemy.GetComponentInChildren<Orvex.SpriteUtilities.SpriteAlphaGroup>()!;
        PutPlayerAt(EnemyX - 5f);
        // Waits for the first state other than its hovering one; the pattern also passes over the
        // time when there is no state yet.
        Until(() => Enemy.CurrentState is { } state && state != Enemy.GetComponent<EnemyHoverState>());
        Game.Run(1.3f);

        Strike(1);
        UntilEnemyIs<EnemyAppearAbovePlayerState>(limit: 0.14f);
        // The bar must be caught half faded in, or the test would prove nothing. A fade that went
        // on after its owner vanished would raise the alpha again by the check 0.15 s later.
        Assert.InRange(bar.Alpha, 0.1f, 0.99f);
        Game.Run(0.15f);

        Assert.Equal(0f, bar.Alpha);
    }

    [Fact]
    public void A_knell_appears_over_where_the_player_is_by_then()
    {
        Meet("Knell");
        PutPlayerAt(EnemyX - 5f);
        UntilEnemyIs<EnemyAppearAbovePlayerState>();
        // Both halves must be false: the sprite is hidden and the blow is refused.
        Assert.False(Enemy.EnemySprites[0].Enabled || Strike(1));

        // The player moves while the knell is hidden, so a place chosen when it vanished would be
        // wrong. It must show up 3.8 above the new position.
        PutPlayerAt(23f);
        Until(() => Enemy.EnemySprites[0].Enabled);

        Assert.InRange(Vector2.Distance(FromPlayer, new Vector2(0f, 3.8f)), 0f, 0.1f);
    }

    /// <summary>
    /// Starting from 16.5, a streak past 10 ends on the player's left and one past 20 on their
    /// right. Past 24.5 it would have to reach at least 28, beyond the room, so it ends on the left
    /// again.
    /// </summary>
    [Theory]
    [InlineData(10f, -1)]
    [InlineData(24.5f, -1)]
    [InlineData(20f, 1)]
    public void A_mourner_streaks_harmlessly_past_the_player_or_back_from_the_rooms_edge(float playerX, int endSide)
    {
        Meet("Mourner", "$cast: { rate: 100 }, $shy: { minRange: 0 }", height: 3f);
        PutPlayerAt(playerX);

        UntilEnemyIs<EnemyAirTeleportingToPlayerLevelState>();
        UntilEnemyIs<EnemyHoverState>();

        Assert.InRange(FromPlayer.X * endSide, 3.5f, 6.5f);
        Assert.InRange(FromPlayer.Y, -1.5f, 1.5f);
        Assert.Empty(Wounds);
        Assert.True(Strike(1));
    }

    [Fact]
    public void A_squid_finds_its_way_over_a_wall()
    {
        Start(Walled("E: squid", "#", ".", ".", ".", ".", "....#.", "..S.#.E.", "#"));
        var squid = Find.First<Enemy>()!;
        // The index picks the second of its two or more hover states, so the order of those
        // components matters. A distance of 20 is well above the gap of 4 at the start, with the
        // wall in between.
        squid.GetComponents<EnemyHoverState>()[1].With("targetDistance", 20f);

        // The healing handler of Meet is not attached here, so the lost health remains to be seen.
        Game.RunUntil(() => !Player.Health.IsHealthFull(), limit: 15f);
    }

    [Fact]
    public void A_pod_keeps_to_its_beat_and_sheds_spores_on_whoever_stands_below()
    {
        Meet("Pod", height: 5.5f);
        var (left, right) = Roam(15f);
        // The beat is centred on 16.5 and reaches 4 to 4.7 to either side.
        Assert.InRange(left, 11.8f, 12.5f);
        Assert.InRange(right, 20.5f, 21.2f);

        // The order of these conditions matters. A missing or inactive spore ends the check early;
        // otherwise the player is moved under it, and only then are the wounds counted.
        Until(() => Find.First<Orvex.Projectile.BasicProjectile>() is { SceneObject.IsActive: true } spore
            && StandsUnder(spore.Transform) && Wounds.Count > 0);

        Assert.Equal([6], Wounds);

        // Returns true whatever happens, because it is called for its effect: it keeps the player
        // below the falling spore on each check.
        bool StandsUnder(Transform spore)
        {
            PutPlayerAt(spore.Position.X);
            return true;
        }
    }

    [Fact]
    public void A_ripe_pod_bursts_into_motes_that_are_shielded_for_a_moment()
    {
        Meet("Pod", height: 2.5f);
        var pool = Enemy.GetComponent<EnemyPool>()!;
        var motes = pool.PooledEnemyObjects.Select(mote => mote.RequireComponent<Enemy>()).ToList();
        Assert.All(motes, mote => Assert.False(mote.IsActive));

        PutPlayerAt(EnemyX - 1.5f);
        UntilEnemyIs<EnemyBurstState>();
        // The burst must go through even though the player has left, and at this distance the
        // motes have nobody to run into.
        PutPlayerAt(2f);
        Until(() => pool.IsPoolEmpty);

        // Checked on the very frame in which the pool runs empty, while the shield is still up;
        // half a second later it must be gone.
        Assert.All(motes, mote => Assert.True(mote.IsActive && !mote.DamageReceiver!.CanReceiveDamage));
        Game.Run(0.5f);
        Assert.All(motes, mote => Assert.True(mote.DamageReceiver!.CanReceiveDamage));
        Assert.False(Enemy.IsActive);
    }

    [Fact]
    public void A_pod_that_is_cut_down_as_it_ripens_lets_nothing_out()
    {
        Meet("Pod", height: 2.5f);
        PutPlayerAt(EnemyX - 1.5f);
        UntilEnemyIs<EnemyBurstState>();

        Strike(1, 100);
        Game.Run(2f);

        // All three motes are still in the pool, so the burst was called off and not merely late.
        Assert.Equal((false, 3), (Enemy.IsActive, Enemy.GetComponent<EnemyPool>()!.PoolCount));
    }

    [Fact]
    public void A_rift_keeps_its_motes_bouncing_under_an_open_sky_and_reuses_those_that_are_spent()
    {
        Start(Walled("E: { like: rift, with: { motes: 2, interval: 1 } }", ".", ".", ".....E.", ".", ".", ".S.", "#"));
        var pool = Find.First<EnemyPool>()!;
        var motes = pool.PooledEnemyObjects.Select(mote => mote.RequireComponent<Enemy>()).ToList();
        // With the player beyond harm, the motes can bounce for 40 s without being spent on them.
        Player.DamageReceiver.CanReceiveDamage = false;

        for (var frame = 0; frame < 40 * Fps; frame++)
        {
            Game.Step();
            Assert.All(motes, mote => Assert.InRange(mote.Transform.Position.Y, 1f, 22f));
        }

        Assert.True(pool.IsPoolEmpty);
        // Harm has to be allowed again before the mote is put on the player, since the touch must
        // both wound them and use up the mote.
        Player.DamageReceiver.CanReceiveDamage = true;
        motes[0].Transform.Position = Player.Transform.Position;
        Game.RunUntil(() => motes[0].IsDead, limit: 0.1f);
        Assert.False(Player.Health.IsHealthFull());
        // The very same object comes back, within the interval of 1 s plus a little slack.
        Game.RunUntil(() => motes[0].IsActive, limit: 1.1f);
    }

    /// <summary>
    /// Angle 0 sends the mote along x (axis 0) and 90 along y (axis 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(90f, 1)]
    public void A_mote_turns_back_once_at_each_edge_of_its_own_area(float angle, int axis)
    {
        Meet("Mote", FormattableString.Invariant(
            $"$bounce: {{ restrictArea: Custom, startAngleSelector: Exact, startAngleExact: {angle} }}"), height: 5f);
        var centre = Place.XY;
        // An area 4 wide around the starting point puts the edges 2 to either side, which are the
        // extremes expected below. A mote that failed to turn would overshoot them, and one that
        // stuck at an edge would not reach the other.
        var area = new SceneObject("Area").AddComponent<BoxCollider>();
        (area.Size, area.IsTrigger, area.Transform.Position) = (new Vector2(4f, 4f), true, centre);
        Enemy.GetComponent<EnemyFlyLinearAndBounceState>()!.With("customRestrictAreaCollider", area);
        Player.DamageReceiver.CanReceiveDamage = false;

        var (least, most) = (0f, 0f);
        for (var frame = 0; frame < 6 * Fps; frame++)
        {
            Game.Step();
            var along = axis == 0 ? Place.X - centre.X : Place.Y - centre.Y;
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }

        Assert.Equal(-2f, least, 0.3f);
        Assert.Equal(2f, most, 0.3f);
    }

    /// <summary>
    /// Only PingPong carries the wisp to the right of its starting x, 16.5. Loop and Destroy get no
    /// further right than that.
    /// </summary>
    [Theory]
    [InlineData("PingPong", true, 30.5f)]
    [InlineData("Loop", true, 16.5f)]
    [InlineData("Destroy", false, 16.5f)]
    public void A_wisp_waits_for_the_player_and_crosses_the_room(string atTheEnd, bool stays, float rightmost)
    {
        Meet("Wisp", $"$weave: {{ outOfRangeAction: {atTheEnd} }}");
        Player.DamageReceiver.CanReceiveDamage = false;
        // Both extremes equal the starting x exactly: it must not stir while the player is 14
        // away.
        Assert.Equal((16.5f, 16.5f), Roam(1f));

        PutPlayerAt(10f);
        var (left, right) = Roam(18f);

        Assert.Equal(-3.5f, left, 0.5f);
        Assert.Equal(rightmost, right, 0.5f);
        // With Destroy the enemy becomes inactive without being dead, so leaving the room does not
        // count as a kill.
        Assert.Equal((stays, false), (Enemy.IsActive, Enemy.IsDead));
    }

    [Fact]
    public void A_crawler_goes_round_its_block_head_first_and_feet_inwards()
    {
        const string square = "[[0, 0], [3, 0], [3, 3], [0, 3]]";
        Meet("Crawler", $"with: {{ path: {square}, closed: true, moving: MoveLinear }}", height: 2f);
        var picture = Enemy.TransformToFlip;

        // The path starts at (16.5, 3), so its square of 3 is centred on (18, 4.5) and the middle
        // of each side lies 1.5 from there. The bottom comes twice to prove that the loop closes.
        foreach (var side in new[] { Vector2.Down, Vector2.Right, Vector2.Up, Vector2.Left, Vector2.Down })
        {
            Until(() => Vector2.Distance(Place, new Vector2(18f, 4.5f) + side * 1.5f) < 0.05f);
            // The picture's up must point away from the block, which puts its feet inwards; its
            // right must point along the way it crawls, as on the bottom side, where it moves to
            // the right.
            Assert.InRange(Vector2.Angle(picture.TransformPoint(Vector3.Up) - Place, side), 0f, 1f);
            Assert.InRange(Vector2.Angle(picture.TransformPoint(Vector3.Right) - Place, side.Perpendicular), 0f, 1f);
        }
    }

    [Theory]
    [InlineData("Cycle", true)]
    [InlineData("PingPong", false)]
    public void A_crawler_at_the_end_of_an_open_path_starts_it_again_or_comes_back_along_it(string loop, bool restarts)
    {
        Meet("Crawler", $"with: {{ path: [[-2, 0], [2, 0]], closed: false, moving: MoveLinear }}, " +
            $"$crawl: {{ loopType: {loop} }}", height: 2f);
        var (leaps, reversals, lastStep) = (0, 0, 0f);

        for (var frame = 0; frame < 8 * Fps; frame++)
        {
            var before = Place.X;
            Game.Step();
            var step = Place.X - before;
            // The whole path is only 4 long and is crawled in small steps, so more than 1 in a
            // frame is a jump back to the start. Skipping the rest keeps the jump from being
            // counted as a reversal.
            if (MathF.Abs(step) > 1f)
            {
                leaps++;
                continue;
            }

            reversals += step * lastStep < 0f ? 1 : 0;
            // A standstill keeps the last real step. With steps of 0.02, 0 and -0.02, the third is
            // still compared with 0.02 and counts as a reversal.
            lastStep = step == 0f ? lastStep : step;
        }

        Assert.Equal(restarts, leaps > 0);
        Assert.Equal(!restarts, reversals > 0);
    }

    [Theory]
    [InlineData("Horizontal", 1.5f, 25.5f)]
    [InlineData("Vertical", 1.5f, 8.5f)]
    public void A_tick_springs_between_two_surfaces_with_its_feet_to_each(string axis, float near, float far)
    {
        Meet("Tick", $"with: {{ axis: {axis} }}", height: 4f);
        var along = axis == "Horizontal" ? Vector2.Right : Vector2.Up;

        // Each stop is paired with the direction that leads away from its surface. Going far, near
        // and far again covers a leap each way.
        foreach (var (stop, back) in new[] { (far, -along), (near, along), (far, -along) })
        {
            // It is already idle before it leaps, so waiting for idle alone would end at the
            // previous surface; the landing has to be seen first.
            Until(() => Enemy.Animator.GetState().Name == "land");
            Until(() => Enemy.Animator.GetState().Name == "idle");
            Assert.Equal(stop, Vector2.Dot(Place, along), 0.1f);
            Assert.InRange(Vector2.Angle(Enemy.TransformToFlip.TransformPoint(Vector3.Right) - Place, back), 0f, 1f);
        }
    }

    [Fact]
    public void A_spider_drops_on_a_thread_that_stays_behind_when_it_falls()
    {
        Meet("Spider", height: 6.8f);
        // The thread is a separate sprite found by name, which lets it be measured after the
        // spider has left it.
        var thread = Find.All<SpriteRenderer>().Single(sprite => sprite.Name == $"{Enemy.Name}_Rope");

        Until(() => Place.Y < 3.81f);
        Game.Step();
        Assert.Equal(9.1f, thread.Bounds.Max.Y, 0.05f);
        Assert.Equal(4.4f, thread.Bounds.Min.Y, 0.05f);

        Strike(1, 100);
        Until(() => !Enemy.IsActive);
        Assert.InRange(Place.Y, 1f, 1.5f);
        // The lower end is where it was before the blow, although the spider now lies on the
        // floor.
        Assert.Equal(4.4f, thread.Bounds.Min.Y, 0.05f);
    }

    [Fact]
    public void A_spider_snaps_at_a_player_beside_its_thread()
    {
        Meet("Spider", height: 5.5f);
        PutPlayerAt(EnemyX - 1.3f);

        Until(() => Wounds.Count > 0);

        // One snap for 9, with the player 1.3 to the side and not under the thread.
        Assert.Equal([9], Wounds);
    }

    [Fact]
    public void An_angler_bites_a_swimmer_and_stays_in_its_pond_when_they_leave()
    {
        const string water = "####~~~~~~~~~~~~#";
        Start(Walled("E: angler", ".", ".S.", water, water, "####~~~~~~E~~~~~#", water, "#"));
        var angler = Find.First<Enemy>()!;
        var (home, shore) = (angler.Transform.Position, Player.Transform.Position);
        Game.Run(2f);
        Assert.IsType<EnemyHoverState>(angler.CurrentState);

        // This point lies in the water, which fills y 1 to 5 from x 5 to 17.
        Player.Transform.Position = new Vector3(7f, 4f);
        Until(() => angler.CurrentState is EnemyAreaAttackState);
        Game.RunUntil(() => !Player.Health.IsHealthFull(), limit: 1f);
        Player.Transform.Position = shore;

        for (var frame = 0; frame < 8 * Fps; frame++)
        {
            Game.Step();
            // Checked on each frame: a leap after the player would lift it towards the surface at
            // 5.
            Assert.InRange(angler.Transform.Position.Y, 1f, 4.7f);
        }

        Assert.InRange(Vector3.Distance(angler.Transform.Position, home), 0f, 2f);
    }
}
