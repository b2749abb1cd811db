/*
 * Checks how shots are launched, fly, hit and return to their pool. Launcher builds a launcher
 * from a projectile name and YAML settings; Fire also shoots and returns the one shot in the air.
 * Tests may still change that shot before the first step, for example its owner or damage, and
 * then run until it dies or becomes inactive. Those are two moments: a shot stops being alive when
 * it hits, and goes back to the pool when its object turns inactive. Tests that need walls draw
 * Floor first, and several repeat at different frame rates.
 */
using Orvex.Projectile;
using Support;

namespace Scripts.Tests.Combat;

public sealed class ProjectileTests : CombatTest
{
    /// <summary>
    /// One character is one unit and the last row is the lowest. The ground runs from x = 2 with
    /// its top at y = 1, which leaves a ledge on the left, and the wall's face is at x = 11, its
    /// top at y = 4.
    /// </summary>
    private const string Floor = """
        ...........#
        ...........#
        ...........#
        ..##########
        """;

    private static Projectile[] Flying => [.. Find.All<Projectile>().Where(shot => shot.IsAlive)];

    [Theory]
    [InlineData("Straight")]
    [InlineData("Weaving")]
    [InlineData("Homing")]
    [InlineData("Arc")]
    [InlineData("Thrown")]
    [InlineData("Spore")]
    [InlineData("Breath")]
    [InlineData("GroundWave")]
    [InlineData("Bouncing")]
    public void A_shot_outlasts_a_pause_returns_to_its_pool_and_flies_the_same_way_again(string name)
    {
        TestGround.Draw(Floor);
        var launcher = Launcher(name, new Vector2(4f, 2f));
        var ends = new List<Vector3>();
        for (var flight = 0; flight < 2; flight++)
        {
            launcher.Fire();
            var shot = Assert.Single(Flying);
            Step(5);
            // The steps at zero time scale must neither move nor kill the shot. Both flights are
            // paused in the same place, so their ends can be compared.
            Time.Scale = 0f;
            Step(2);
            Time.Scale = 1f;
            Step(5);
            ends.Add(shot.Transform.Position);
            RunUntil(() => !shot.SceneObject.IsActive);
        }

        // Without this check a shot that never left the launcher would pass the comparison of the
        // two flights.
        Assert.True(Vector3.Distance(ends[0], launcher.Transform.Position) > 0.5f);
        Assert.True(Vector3.Distance(ends[0], ends[1]) < 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_very_fast_shot_stops_at_the_wall(float framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        TestGround.Draw(Floor);
        // The wall is 10 units away. At 30 frames a second a speed of 400 covers about 13 units in
        // one frame, so checking only the end positions would miss it.
        var shot = Fire("Thrown", new Vector2(1f, 2.5f), "initSpeed: 400");

        RunUntil(() => !shot.IsAlive);
        // The shot rests 0.2 before the wall's face at x = 11.
        Assert.Equal(10.8f, shot.Transform.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(4.2f, true, 10)]
    [InlineData(4.2f, false, 0)]
    [InlineData(5f, true, 0)]
    public void A_shot_that_bursts_on_a_wall_can_hurt_whoever_is_near(float height, bool reachesAround, int loss)
    {
        TestGround.Draw(Floor);
        // The shot stops near (10.8, 2.5). A target 2 high at 4.2 begins at y = 3.2, just above it
        // and within reach of the burst; at 5 it begins at y = 4 and is too far. Neither is in the
        // line of flight.
        var target = SpawnTarget(new Vector2(10.5f, height));
        var shot = Fire("Thrown", new Vector2(1f, 2.5f), "initSpeed: 400");
        // The shot has been launched but not stepped, so these settings are in place before it can
        // reach the wall.
        shot.RequireComponent<ProjectileInteractionTrigger>()
            .With("doubleCheckOnCollision", reachesAround).With("layersToCheck", LayerMask.Of(Layers.Player));

        RunUntil(() => !shot.IsAlive);

        Assert.Equal(loss, LossOf(target));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_arc_comes_down_on_its_target(float framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var target = SpawnTarget(new Vector2(-9f, 4f));
        // The tag has to be set before firing, because the launcher looks for the player to aim
        // at.
        target.Tag = Tags.Player;
        var shot = Fire("Arc", new Vector2(3f, 1f), "usePlayerAsTarget: true");

        RunUntil(() => !shot.IsAlive);
        Assert.Equal(10, LossOf(target));
        // A downward speed at the end tells a real arc from a straight shot that happens to hit.
        Assert.True(shot.Velocity.Y < 0f);
    }

    [Fact]
    public void A_homing_shot_prefers_the_target_ahead_to_a_nearer_one_behind()
    {
        // From the shot at (0, 1) the one behind is 2 away and the one ahead 13, so choosing by
        // distance alone would fail.
        var (behind, ahead) = (SpawnTarget(new Vector2(-2f, 1f)), SpawnTarget(new Vector2(12f, 6f)));
        var shot = Fire("Homing", new Vector2(0f, 1f));

        RunUntil(() => !shot.IsAlive);
        Assert.Equal((0, 10), (LossOf(behind), LossOf(ahead)));
    }

    [Fact]
    public void A_shot_hurts_one_target_and_its_changed_damage_lasts_one_flight()
    {
        SceneObject[] targets = [SpawnTarget(new Vector2(5f, 1f)), SpawnTarget(new Vector2(5f, 1f))];
        var shot = Fire("Straight", new Vector2(1f, 1f));
        var trigger = shot.RequireComponent<ProjectileInteractionTrigger>();
        trigger.MultiplyDamage(1.55f);

        RunUntil(() => !shot.SceneObject.IsActive);
        // The two targets overlap. 10 x 1.55 = 15.5 is cut to 15, and hurting both would give 30.
        // Once the shot is back in its pool the damage must read 10 again.
        Assert.Equal((15, 10), (targets.Sum(LossOf), trigger.Damage));
    }

    [Fact]
    public void A_shot_spares_its_owner()
    {
        var owner = SpawnTarget(new Vector2(5f, 1f));
        var shot = (VelocityBasedProjectile)Fire("Straight", new Vector2(1f, 1f));
        // Set after launching but before the first step, so the shot cannot touch its owner first.
        shot.SetOwner(owner);

        Run(1.5f);
        Assert.Equal((0, true), (LossOf(owner), shot.IsAlive));
    }

    [Fact]
    public void A_shot_can_be_struck_down_once_in_each_flight()
    {
        var shot = Fire("Straight", default);
        var receiver = shot.RequireComponent<HitRecevier>();

        // The values are read from left to right, so IsAlive is asked after both hits. The second
        // hit is refused because the first has already ended the flight.
        Assert.Equal((true, false, false), (receiver.ReceiveHit(default), receiver.ReceiveHit(default), shot.IsAlive));
        RunUntil(() => !shot.SceneObject.IsActive);
        // Going back to the pool must make the shot ready to be struck again on its next flight.
        Assert.True(receiver.CanReceiveHit);
    }

    /// <summary>
    /// Headings are in degrees, with 0 to the right. An offset of 30 aims downwards on either side:
    /// -30 when facing right and -150 when facing left. The player stands straight above, which
    /// gives 90, or 30 once clamped.
    /// </summary>
    [Theory]
    [InlineData("shootMultiple: true", new[] { -20f, 0f, 20f })]
    [InlineData("shootMultiple: true, multipleShotsCount: 0", new float[0])]
    [InlineData("shootingAngleOffset: 30", new[] { -30f })]
    [InlineData("shootingAngleOffset: 30, shootingDirection: [-1, 0]", new[] { -150f })]
    [InlineData("directionSpace: Manual, usePlayerAsTarget: true", new[] { 90f })]
    [InlineData(
        "directionSpace: Manual, usePlayerAsTarget: true, useAngleClamp: true, clampingAngle: 30", new[] { 30f })]
    public void A_launcher_aims_as_it_is_set(string settings, float[] headings)
    {
        SpawnYaml("{ tag: Player, position: [0, 9] }");
        Launcher("Straight", default, settings).Fire();

        // Sorted because the order in which shots are found does not matter. DeltaAngle makes the
        // headings signed, so 330 reads as -30.
        Assert.Equal(
            headings, Flying.Select(shot => MathF.Round(Scalar.DeltaAngle(0f, shot.Velocity.XY.Heading))).Order());
    }

    [Fact]
    public void Firing_during_a_series_begins_it_anew()
    {
        var launcher = Launcher("Straight", default, "shootSerial: true, serialShootCount: 3");

        launcher.Fire();
        Run(0.3f);
        Assert.Equal(2, Flying.Length);
        launcher.Fire();
        Run(2f);
        // The second call drops the third shot of the first series, which gives 2 + 3 = 5. If the
        // old series went on there would be 6.
        Assert.Equal(5, Flying.Length);
    }

    [Theory]
    [InlineData("shootingPointCorrecting: Area, boxCastSize: [1, 0.5]")]
    [InlineData("shootingPointCorrecting: Point, raycastLength: 1")]
    public void A_shot_that_would_start_in_a_wall_starts_before_it(string settings)
    {
        TestGround.Draw(Floor);
        var shot = Fire("Straight", new Vector2(9.4f, 2.5f), $"expandShootingPoint: true, {settings}");

        // Either way of correcting must move the start to 0.5 before the wall's face at x = 11.
        Assert.Equal(10.5f, shot.InitPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_boomerang_cuts_both_ways_and_finds_a_thrower_who_has_moved(float framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var target = SpawnTarget(new Vector2(4f, 1f));
        var thrower = SpawnYaml("{ base: combat/BoomerangLauncher, position: [0, 1] }");
        Vector3? caughtAt = null;
        // The callback receives the boomerang as it is thrown, so the handler is in place before
        // it can return. caughtAt stays null until then.
        thrower.RequireComponent<BoomerangProjectileLauncher>()
            .Fire(boomerang => boomerang.ProjectileReturned += _ => caughtAt = boomerang.Transform.Position);

        Run(0.5f);
        Time.Scale = 0f;
        Step();
        // A step at zero time scale must not turn the boomerang round or wipe out its speed.
        Assert.True(Assert.Single(Flying).Velocity.X > 0f);
        Time.Scale = 1f;
        // Moved during the flight, so a boomerang that returned to where it was thrown would end 3
        // units away and fail.
        thrower.Transform.Position = new Vector2(-3f, 1f);

        RunUntil(() => caughtAt is not null);
        Assert.True(Vector3.Distance(caughtAt!.Value, thrower.Transform.Position) < 1f);
        // One hit of 10 on the way out and one on the way back.
        Assert.Equal(20, LossOf(target));
    }

    [Theory]
    [InlineData(1, 10.55f)]
    [InlineData(-1, 2.2f)]
    public void A_ground_wave_ends_at_a_wall_or_a_ledge(int direction, float end)
    {
        TestGround.Draw(Floor);
        var wave = Fire("GroundWave", new Vector2(6f, 1.6f), $"shootingDirection: [{direction}, 0]");

        RunUntil(() => !wave.IsAlive);
        // To the right it stops short of the wall's face at x = 11, to the left just before the
        // ground ends at x = 2.
        Assert.Equal(end, wave.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void A_bouncing_shot_keeps_its_height_and_turns_at_a_wall()
    {
        TestGround.Draw(Floor);
        var ball = Fire("Bouncing", new Vector2(9f, 1.5f), "initSpeed: 1.5");

        // The order of the waits matters: first the turn at the wall, then the strong upward speed
        // of a fresh bounce, then its top. Waiting for the top alone could catch the ball while it
        // is falling.
        RunUntil(() => ball.Velocity.X < 0f);
        RunUntil(() => ball.Velocity.Y > 10f);
        RunUntil(() => ball.Velocity.Y <= 0f);
        Assert.Equal(1.4f + 2.5f, ball.Transform.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.1f, false)]
    public void A_boomerang_can_be_given_a_shorter_reach_only_as_it_leaves_the_hand(float late, bool isShortened)
    {
        var thrower = SpawnYaml("{ base: combat/BoomerangLauncher, position: [0, 1] }");
        BoomerangProjectile? boomerang = null;
        thrower.RequireComponent<BoomerangProjectileLauncher>().Fire(thrown => boomerang = thrown);
        var reach = boomerang!.Range;

        Step();
        Run(late);
        // One step after the throw the new range is still accepted. A further 0.1 s later the call
        // must leave the range as it was.
        boomerang.OverrideRange(reach / 2f);

        Assert.Equal(isShortened ? reach / 2f : reach, boomerang.Range);
    }

    private VelocityBasedProjectileLauncher Launcher(string projectile, Vector2 position, string settings = "")
    {
        var launcher = SpawnYaml($$"""
            base: combat/Launcher
            with: { projectile: projectiles/{{projectile}} }
            VelocityBasedProjectileLauncher: { {{settings}} }
            """);
        launcher.Transform.Position = position;
        return launcher.RequireComponent<VelocityBasedProjectileLauncher>();
    }

    private Projectile Fire(string projectile, Vector2 position, string settings = "")
    {
        Launcher(projectile, position, settings).Fire();
        // Fails unless exactly one shot is alive, so it suits launchers that fire a single shot
        // while nothing else is flying.
        return Assert.Single(Flying);
    }
}
