/*
 * Checks components that set a transform's angle or mirror it, on objects spawned from short YAML
 * texts without a room. Each test spawns its object, runs or steps the engine for a known time and
 * compares the angle in degrees. Angles grow counterclockwise and are read between 0 and 360, so a
 * quarter turn clockwise from zero reads as 270.
 */
namespace Scripts.Tests.Mechanisms;

/// <summary>Blades that spin, wheels that roll, and pictures turned or mirrored to face a way.</summary>
public sealed class RotationTests : EngineTest
{
    /// <summary>
    /// With rotationSpeed 0.25, one second gives a quarter turn clockwise, 360 - 90 = 270. The
    /// FourWayRotation cases run for 0 seconds because their angle follows from the direction and
    /// not from time.
    /// </summary>
    [Theory]
    [InlineData("ContinuousRotation: { targetTransform: $self }", 0.5f, 270f)]
    [InlineData("ContinuousRotation: { targetTransform: $self, direction: CounterClockwise }", 0.5f, 90f)]
    [InlineData("ContinuousRotation: { targetTransform: $self, rotationSpeed: 0.25 }", 1f, 270f)]
    [InlineData("FourWayRotation: { root: $self, lookDirection: Left }", 0f, 90f)]
    [InlineData("FourWayRotation: { root: $self, lookDirection: Down }", 0f, 180f)]
    public void Turns_at_its_rate_or_to_its_quarter(string component, float seconds, float angle)
    {
        var turned = SpawnYaml(component).Transform;
        Run(seconds);

        Assert.Equal(angle, turned.Angle, 0.5f);
    }

    [Fact]
    public void A_blade_reversed_before_it_starts_spins_the_other_way_and_rests_square_when_switched_off()
    {
        var blade = SpawnYaml("ContinuousRotation: { targetTransform: $self, actionOnDisable: Reset }");
        // The flip comes before the first run, so it must hold through the component's start.
        blade.RequireComponent<ContinuousRotation>().FlipDirection();
        Run(0.5f);
        Assert.Equal(90f, blade.Transform.Angle, 0.5f);

        blade.RequireComponent<ContinuousRotation>().Enabled = false;

        // Read without a step in between: switching the component off must itself put the angle
        // back.
        Assert.Equal(0f, blade.Transform.Angle);
    }

    [Fact]
    public void A_wheel_rolls_a_full_turn_clockwise_for_each_of_its_widths_travelled()
    {
        // Gravity is zero so that only the velocity set below moves the wheel. The start offset of
        // 30 counts clockwise, hence 330.
        var wheel = SpawnYaml("""
            Controller2D: { gravity: 0 }
            VelocityBasedRotation: { rotationTarget: $self, spriteRadius: 1, rotationStartOffset: 30 }
            """);
        Assert.Equal(330f, wheel.Transform.Angle, 0.01f);

        // A speed of pi for 0.25 seconds covers about 0.785 units and turns the wheel by 90
        // degrees, from 330 to 240.
        wheel.RequireComponent<Orvex.Controller2D.Controller2D>().Velocity = new Vector3(MathF.PI, 0f);
        Run(0.25f);

        Assert.Equal(240f, wheel.Transform.Angle, 0.5f);
    }

    /// <summary>
    /// The sign follows the direction and the size is kept: Left turns 1 into -1 and leaves -2
    /// alone, Right turns -2 into 2.
    /// </summary>
    [Theory]
    [InlineData("Left", 1f, -1f)]
    [InlineData("Left", -2f, -2f)]
    [InlineData("Right", -2f, 2f)]
    public void A_picture_faces_the_way_it_is_told_whatever_its_mirroring(string way, float scale, float expected)
    {
        var picture = SpawnYaml($"{{ scale: [{scale}, 3], LookToDirection: {{ root: $self, lookDirection: {way} }} }}");
        Step();

        Assert.Equal(new Vector3(expected, 3f, 1f), picture.Transform.LocalScale);
    }

    [Fact]
    public void A_hub_keeps_its_angle_in_the_world_while_its_arm_swings()
    {
        var arm = SpawnYaml("""
            BackAndForthRotation: { startAngle: -40, forwardData: { duration: 1 } }
            children:
              Hub: { ConstantRotation: { rotation: 15 } }
            """);
        var hub = arm.Transform.FindChild("Hub")!;
        var armAngles = new HashSet<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            armAngles.Add((int)arm.Transform.Angle);
            Assert.Equal(15f, hub.Angle, 0.01f);
        }

        // Counts distinct whole degrees, since a still arm would let the hub's check pass without
        // proving anything.
        Assert.True(armAngles.Count > 30, "the arm should swing");
    }

    [Fact]
    public void A_saw_that_runs_forward_along_its_path_is_mirrored_and_spins_the_other_way()
    {
        var saw = SpawnYaml("""
            children:
              Path: { EdgeCollider: { points: [[0, 0], [4, 0]] }, WayPointGroup: {} }
              Saw:
                SpriteRenderer: {}
                FollowPathMovement: { wayPointGroup: $Path, activationBehaviour: Manuel }
                ContinuousRotation: { targetTransform: $self }
                SawOnPathSpriteDirectionFixer: { sawSprite: $self }
            """).Transform.FindChild("Saw")!;
        Run(0.5f);

        Assert.True(saw.SceneObject.RequireComponent<Engine.Rendering.SpriteRenderer>().FlipX);
        // The same half second without a path gives 270, so 90 shows the reversed spin.
        Assert.Equal(90f, saw.Angle, 0.5f);
    }
}
