using Orvex.Projectile;

namespace Orvex.Tests;

public sealed class ProjectileMotionTests : EngineTest
{
    private const string RollingBody =
        "Controller2D: { Gravity: -24, CollisionMask: [Ground], boundsSize: [0.5, 0.5] }";

    [Theory]
    [InlineData("BasicProjectileLinearMotion: { accelerationDuration: 0.5, accelerationExponent: 2 }", 3f, 0f)]
    [InlineData("BasicProjectileLinearMotion: { accelerationDuration: 0 }", 12f, 0f)]
    [InlineData("BasicProjectileDeceleratingMotion: { endSpeed: 4, useGravity: true, gravity: 8 }", 10f, 2f)]
    [InlineData("BasicProjectileGravityMotion: { gravity: -40, limitVelocity: true, velocityLimit: -6 }", 12f, -6f)]
    [InlineData("BasicProjectileSinWaveMotion: { frequency: 12.566, amplitude: 0.5 }", 12f, -6f)]
    [InlineData("BasicProjectileParachuteMotion: { useGravityBeforeParachute: true, gravity: -40 }", 12f, -5f)]
    [InlineData("BasicProjectileParabolicMotion: { timeToTarget: 0 }", 12f, 0f)]
    [InlineData("BasicProjectileHomingMotion: { useAcceleration: true, accelerationDuration: 1 }", 3f, 0f)]
    [InlineData("BasicProjectileHomingMotion: { useAcceleration: true, accelerationDuration: 0 }", 12f, 0f)]
    public void A_motion_shapes_the_velocity_after_a_quarter_of_a_second(string motion, float x, float y)
    {
        var shot = Fire(new Vector2(12f, 0f), "BasicProjectile: {}", motion);

        Run(0.25f);

        Assert.Equal(x, shot.Velocity.X, 0.01f);
        Assert.Equal(y, shot.Velocity.Y, 0.01f);
    }

    [Theory]
    [InlineData("Distance", 1f)]
    [InlineData("XDistance", 5f / 3f)]
    [InlineData("YDistance", 1.25f)]
    [InlineData("WayLength", 1f)]
    public void A_range_is_measured_as_it_is_set(string measure, float seconds)
    {
        var shot = Fire(
            new Vector2(3f, 4f),
            $"BasicProjectile: {{ useMaxDistance: true, maxDistance: 5, distanceCheckType: {measure} }}");

        RunUntil(() => !shot.IsAlive);

        Assert.Equal(seconds, shot.Age, 0.02f);
    }

    [Theory]
    [InlineData("[]", true)]
    [InlineData("[Ground]", false)]
    public void A_homing_shot_turns_only_to_a_target_that_it_sees(string blockers, bool turns)
    {
        TestGround.Draw("########################");
        var target = SpawnYaml("{ layer: OneWayGround, position: [8, -4], components: [BoxCollider: {}] }");
        var shot = Fire(
            new Vector2(6f, 0f),
            "BasicProjectile: {}",
            "BasicProjectileHomingMotion: "
                + $"{{ homingMask: [OneWayGround], checkLineOfSight: true, lineOfSightBlockers: {blockers} }}");

        Run(0.75f);

        Assert.Equal(turns, Vector2.Angle(shot.Velocity, target.Transform.Position - shot.Transform.Position) < 1f);
    }

    [Fact]
    public void A_rubber_ball_bounces_lower_and_then_lies_still()
    {
        TestGround.Draw("####");
        var ball = Fire(Vector2.Zero, RollingBody, "GroundedProjectile: { bounceType: Rubber }");

        RunUntil(() => ball.Velocity.Y > 0f);
        Assert.Equal(6f, ball.Velocity.Y, 0.25f);

        Run(2f);
        Assert.Equal(0f, ball.Velocity.Y);
        Assert.Equal(1.25f, ball.Transform.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData("useFriction: true, friction: 2", 0f)]
    [InlineData("useAcceleration: true, accelerationDuration: 0.5", 4f)]
    [InlineData("useAcceleration: true, accelerationDuration: 0", 4f)]
    public void A_roller_changes_its_speed_only_on_the_ground(string settings, float finalSpeed)
    {
        TestGround.Draw("########################");
        var roller = Fire(new Vector2(4f, 0f), RollingBody, $"GroundedProjectile: {{ {settings} }}");

        Run(0.25f);
        Assert.Equal(4f - finalSpeed, roller.Velocity.X);

        Run(1.5f);
        Assert.Equal(finalSpeed, roller.Velocity.X);
    }

    private VelocityBasedProjectile Fire(Vector2 velocity, params string[] components)
    {
        var shot = SpawnYaml($"{{ position: [2, 4.25], components: [{string.Join(", ", components)}] }}")
            .RequireComponent<VelocityBasedProjectile>();
        shot.SetInitPosition(shot.Transform.Position)
            .SetInitDirection(velocity.Normalized)
            .SetInitSpeed(velocity.Length)
            .InitializeProjectile();
        return shot;
    }
}
