/*
 * Proves three attacks of a flying boss on the bare boss of BossStateTest, each set up from a few
 * fields so that its timing and aim can be worked out by hand. Create builds the boss, Begin puts
 * it into the attack, and Animate sends the clip events, because the plain figure sends none by
 * itself. Aims are judged by the direction a shot was fired in, and timing by game time.
 */
namespace Scripts.Tests.Bosses.States;

/// <summary>The ranged attacks of a flying boss: a row of shots, a ring of shots and a sweeping laser.</summary>
public sealed class FlyingAttackTests : BossStateTest
{
    /// <summary>
    /// The row runs from 0 to 8, so five shots lie 8 / 4 = 2 apart. The boss hovers at 4: a player
    /// at 2 makes the row start at 0, a player at 6 makes it start at 8. A single shot goes to the
    /// starting limit, 0, even with the player on the other side.
    /// </summary>
    [Theory]
    [InlineData(2f, new[] { 0f, 2f, 4f, 6f, 8f })]
    [InlineData(6f, new[] { 8f, 6f, 4f, 2f, 0f })]
    [InlineData(6f, new[] { 0f })]
    public void A_burst_glides_to_its_spot_and_sweeps_a_row_from_the_players_side(float playerX, float[] aims)
    {
        Create("firstState: $burst", $$"""
            - BossBurstShootingInAirState:
                { id: burst, movementTarget: $(Spot), movementSpeed: 8, projectileTemplate: projectiles/Straight,
                  shootingPoint: $self, firingLimitStarting: $(From), firingLimitEnding: $(To),
                  fireCount: {{aims.Length}},
                  durationBetweenShots: 0.1, shootingSpeed: 1, stateSelector: Single, nextState: $wait }
            """, at: new(0, 6), flies: true, player: new(playerX, 1),
            markers: [At("Spot", 4, 6), At("From", 0, 0.5f), At("To", 8, 0.5f)]);
        Begin();
        Assert.Equal("positioning", Current!.AnimBoolName);
        // The glide covers 4 units at speed 8, so it takes half a second of the one allowed.
        RunUntil(() => Current.AnimBoolName == "attack", timeout: 1f);
        Assert.Equal(new Vector3(4f, 6f), Position);

        Animate("attack_on");
        RunUntilIn<EnemyStationaryState>(timeout: 1f);

        // Directions run from the spot at (4, 6) to each aim on the line at 0.5: aim 0 gives (-4,
        // -5.5), whose normalised X is about -0.59, and aim 4 gives 0.
        var expected = aims.Select(x => (new Vector2(x, 0.5f) - new Vector2(4f, 6f)).Normalized.X);
        Assert.Equal(expected, Shots.Select(shot => shot.InitDirection.X), (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_boss_that_dies_during_a_burst_fires_no_more()
    {
        Create("firstState: $burst", """
            - BossBurstShootingInAirState:
                { id: burst, projectileTemplate: projectiles/Straight, shootingPoint: $self, fireCount: 5,
                  firingLimitStarting: $(From), firingLimitEnding: $(To), durationBetweenShots: 0.3, shootingSpeed: 1 }
            """, at: new(4, 6), flies: true, markers: [At("From", 0, 0.5f), At("To", 8, 0.5f)]);
        Begin();
        Animate("attack_on");
        // With 0.3 between shots, two are out after 0.4 seconds and the third is not yet due.
        Run(0.4f);
        Hit(100);
        // Long enough for the three remaining shots, had the blow of 100 against 100 health not
        // stopped them.
        Run(1.5f);
        Assert.Equal(2, Shots.Count);
    }

    [Fact]
    public void A_ring_appears_waits_and_fires_from_its_last_shot_to_its_first_at_the_player_where_they_are()
    {
        // Six points 60 degrees apart on a circle of radius 1.5, so S0 lies at (1.5, 0) and S1 at
        // about (0.75, 1.3).
        var spots = string.Join(", ", Enumerable.Range(0, 6).Select(i =>
            $"S{i}: {{ position: [{1.5f * MathF.Cos(i * MathF.PI / 3f)}, {1.5f * MathF.Sin(i * MathF.PI / 3f)}], " +
            "SpriteRenderer: {}, SpriteAnimator: {} }"));
        Create("firstState: $ring", """
            - BossCircularShapedProjectileAttackState:
                { id: ring, projectilePointsRoot: $Ring, projectileTemplate: projectiles/Straight, rootRotationSpeed: 90,
                  initSpeed: 1, durationBetweenInstantiation: 0.2, durationBetweenShots: 0.5,
                  shootingPreparingDuration: 4, fallbackState: $wait }
            """, at: new(0, 6), flies: true, children: $"Ring: {{ children: {{ {spots} }} }}");
        var sprites = Boss.Transform.FindChild("Ring")!.GetComponentsInChildren<Engine.Rendering.SpriteRenderer>();
        Assert.DoesNotContain(sprites, sprite => sprite.Enabled);
        Begin();
        var start = Time.Now;
        RunUntil(() => Shots.Count == 1);

        // Six appearances 0.2 apart, then 4 - 6 x 0.5 more.
        Assert.Equal(start + 2.2f, Time.Now, 0.05f);
        // The last point is the first to be emptied, which shows that the ring fires backwards.
        Assert.Equal([true, true, true, true, true, false], sprites.Select(sprite => sprite.Enabled));
        var aims = new List<(Vector2 From, Vector2 Player)>();
        for (var shot = 1; shot <= 6; shot++)
        {
            // Already true in the first round, so the first shot is recorded before the player
            // moves.
            RunUntil(() => Shots.Count == shot);
            aims.Add((Shots[^1].InitPosition, Player.Position));
            // Moving 3 after each shot puts the player at -6, -3, 0, 3, 6 and 9 in turn, so a shot
            // aimed at an earlier place would miss its expected direction.
            Player.Position = new Vector3(Player.Position.X + 3f, 1f);
        }

        // Pairs by order of firing, which works because Shots is sorted by the time each was made.
        Assert.All(Shots.Zip(aims), pair =>
            Assert.Equal((pair.Second.Player - pair.Second.From).Normalized.X, pair.First.InitDirection.X, 0.01f));
        Assert.DoesNotContain(sprites, sprite => sprite.Enabled);
        RunUntilIn<EnemyStationaryState>(timeout: 1f);
    }

    /// <summary>
    /// The beam starts at 270 and turns 135 degrees either way: down through 180 to 135 on the
    /// left, or up through 360 to 45 on the right. A player exactly below, at 0, counts as on the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(-6f, 135f)]
    [InlineData(0f, 135f)]
    [InlineData(6f, 45f)]
    public void A_laser_sweeps_from_straight_down_up_to_the_players_side(float playerX, float end)
    {
        Create("firstState: $laser", """
            - BossFollowingLaserAttackState:
                { id: laser, preparingDuration: 0.2, trackingDuration: 1, burstFxTransform: $Muzzle,
                  fallbackState: $wait }
            """, at: new(0, 6), flies: true, player: new(playerX, 1),
            children: "Beam: { template: mechanisms/Laser, with: { start: ActivateViaInterface } }, Muzzle: {}");
        var laser = Boss.GetComponentInChildren<LaserCore>()!;
        Begin();
        Animate("attack_on");
        Assert.True(laser.IsActive);
        Assert.Equal(270f, laser.Transform.Angle, 0.01f);
        // Past the 0.2 of preparing and about halfway through the tracking, the beam must be in
        // the quarter on the player's side.
        Run(0.7f);
        Assert.InRange(laser.Transform.Angle, end < 90f ? 270f : 180f, end < 90f ? 360f : 270f);

        RunUntil(() => !laser.IsActive, timeout: 1f);
        Assert.Equal(end, laser.Transform.Angle, 0.01f);
        // The beam is out by now, but the state lasts until the clip sends this event, and then
        // ends without another step.
        Animate("attack_off");
        Assert.IsType<EnemyStationaryState>(Current);
    }
}
