/*
 * Checks areas that push a body and a laser beam that harms, built from small YAML snippets or
 * templates without a room. Forces are read from the body's ExternalForce after a few steps, while
 * the trap, boss and seal winds are switched by raising events and read straight afterwards. The
 * beam is measured by its harmful collider against drawn ground.
 */
using Engine.Physics;
using Orvex.Controller2D;

namespace Scripts.Tests.Mechanisms;

public sealed class ForceAndBeamTests : EngineTest
{
    private const string Box = "BoxCollider: { size: [10, 4] }\nExternalForceLinear: {}";
    /// <summary>
    /// Flat from x = -4 to 0, then falling at 45 degrees to (4, -4). Both test points lie 0.3 above
    /// the line: on the flat the push is (3, 0), on the slope (4.243, -4.243), a length of 6, so
    /// the slope doubles the force of 3.
    /// </summary>
    private const string Band = "EdgeCollider: { points: [[-4, 0], [0, 0], [4, -4]] }\n"
        + "ExternalForceSurface: { force: 3, forceDirection: Right, useSlopesAsMultiplier: true }";

    /// <summary>
    /// The box pushes left, by 0 at x = -4, 5 at its centre and 10 at x = 3. Turned by -90 degrees,
    /// the point (3, 0) becomes (0, -3) and the push (-10, 0) becomes (0, 10).
    /// </summary>
    [Theory]
    [InlineData(Box, 3f, 0f, -10f, 0f)]
    [InlineData(Box, 0f, 0f, -5f, 0f)]
    [InlineData(Box, -4f, 0f, 0f, 0f)]
    [InlineData(Box + "\nrotation: -90", 0f, -3f, 0f, 10f)]
    [InlineData("ExternalForceCircular: {}", 0f, 5f, 0f, 5f)]
    [InlineData("ExternalForceCircular: { forceAffectObjects: Enemies }", 0f, 5f, 0f, 0f)]
    [InlineData(Band, -1f, 0.3f, 3f, 0f)]
    [InlineData(Band, 2f, -1.7f, 4.243f, -4.243f)]
    public void An_area_pushes_by_where_the_body_is_until_it_is_switched_off(
        string yaml, float x, float y, float pushX, float pushY)
    {
        var area = SpawnYaml(yaml).RequireComponent<ExternalForce>();
        var body = SpawnYaml("{ layer: Player, Body: {}, BoxCollider: {}, Controller2D: {} }")
            .RequireComponent<Controller2D>();
        body.Transform.Position = new Vector3(x, y);
        Step(3);
        Assert.InRange(Vector2.Distance(new Vector2(pushX, pushY), body.ExternalForce), 0f, 0.01f);

        area.SetForceAreaActive(false);

        // No step is run in between: switching the area off must take its push away at once.
        Assert.Equal(Vector3.Zero, body.ExternalForce);
    }

    [Fact]
    public void A_traps_wind_blows_only_while_the_exits_are_blocked()
    {
        var wind = SpawnYaml("base: mechanisms/TrapWind").RequireComponent<ExternalForce>();
        Step(2);
        Assert.False(wind.IsActive);

        EventMessenger.Instance.Raise(new RoomExitsBlockingEvent());
        Assert.True(wind.IsActive);
        EventMessenger.Instance.Raise(new RoomExitsUnblockingEvent());
        Assert.False(wind.IsActive);
    }

    [Fact]
    public void The_winds_of_a_boss_and_of_a_seal_blow_each_for_their_own_encounter()
    {
        var boss = SpawnYaml("base: mechanisms/BossWind").RequireComponent<ExternalForce>();
        var seal = SpawnYaml("base: mechanisms/SealWind").RequireComponent<ExternalForce>();
        Step(2);

        EventMessenger.Instance.Raise(new BossFightBeganEvent(null!));
        Assert.Equal((true, false), (boss.IsActive, seal.IsActive));
        // The seal starts before the boss dies, so a wind that listened to the other's events
        // would show up here.
        EventMessenger.Instance.Raise(new SealBreakingStartedEvent(null!, null!));
        EventMessenger.Instance.Raise(new BossKilledEvent(null!));
        Assert.Equal((false, true), (boss.IsActive, seal.IsActive));
        EventMessenger.Instance.Raise(new SealBreakingCompletedEvent(null!));
        Assert.False(seal.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_beam_reaches_to_the_wall_and_dies_away_however_soon_it_ends(int frames)
    {
        TestGround.Draw(".....#");
        var laser = SpawnYaml("{ base: mechanisms/Laser, position: [0, 0.5] }").RequireComponent<LaserCore>();
        Step(1 + frames);
        var harm = laser.GetComponentInChildren<BoxCollider>()!;
        Assert.Equal(5f, harm.Bounds.Max.X, 0.02f);
        Assert.Equal(0f, harm.Bounds.Min.X, 0.02f);

        laser.ActivateLaser(false);
        Step();

        Assert.False(harm.Enabled);
        // The harm ends within one step, but the beam still needs time to fade before it reports
        // itself finished.
        Assert.False(laser.IsAllLaserComponentsAccomplished());
        RunUntil(laser.IsAllLaserComponentsAccomplished, timeout: 1f);
    }
}
