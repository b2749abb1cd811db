/*
 * Drives a Controller2D through drawn scenes and checks where its feet end up and which contacts
 * it reports. Place spawns a new actor into the shared _actor field, and Move plays one frame with
 * it: time step, horizontal speed, move, then the vertical reset. MoveFor repeats Move for a span
 * of seconds and returns the track of the feet. Place has to run before the other helpers, because
 * they read _actor. Many tests repeat at 30, 60 and 144 frames per second, so that behaviour tied
 * to the step length shows up.
 */
using Engine.Physics;
using Orvex.Controller2D;
using Controller = Orvex.Controller2D.Controller2D;

namespace Orvex.Tests.Controller2D;

public sealed class Controller2DTests : EngineTest
{
    private const float Tolerance = 0.005f;

    private Controller _actor = null!;

    public static TheoryData<int> FrameRates => [30, 60, 144];

    /// <summary>
    /// The body's bounds are two units high and centred one unit above the transform, so the
    /// transform's position is the middle of its bottom edge.
    /// </summary>
    private Vector2 Feet => _actor.Transform.Position;

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Runs_over_hills_and_back_without_leaving_the_ground_or_sinking_into_it(int framesPerSecond)
    {
        TestGround.Draw("""
            ........../##\..............ab#cd..........
            ........./####\..../##\..ab######cd........
            #......./######\../####\/##########\......#
            ###########################################
            """);
        Place(framesPerSecond, x: 3f, y: 1f);

        foreach (var speed in new[] { 8f, -8f })
        {
            // Eight seconds at speed 8 would cover 64 units on the flat, well over the 40 between
            // the walls, so each run ends pressed against a wall even though the slopes slow it.
            for (var frame = 0; frame < 8 * framesPerSecond; frame++)
            {
                Move(speed);
                Assert.True(_actor.CollisionInfo.IsGrounded, $"In the air at {Feet}");
                // Clearance casts a box nearly as wide as the body down from 1.5 above the feet.
                // Ground that rises beside the feet therefore counts as well, and a negative value
                // means that the feet are below it.
                Assert.InRange(Clearance(), -0.15f, 0.3f);
            }

            // The walls' inner faces are at x = 42 and x = 1, and the body is half a unit wide to
            // either side.
            Assert.Equal(speed > 0f ? 41.5f : 1.5f, Feet.X, Tolerance);
            Assert.Equal((speed < 0f, speed > 0f), (_actor.CollisionInfo.Left, _actor.CollisionInfo.Right));
        }
    }

    [Theory]
    [MemberData(nameof(Ramps))]
    public void Walks_up_slopes_of_at_most_fifty_degrees(int framesPerSecond, float angle, bool climbs)
    {
        TestGround.Draw("##########");
        var ramp = Spawn<PolygonCollider>(position: new Vector3(4f, 1f));
        // The triangle's sloping side starts at its own origin, so the ramp begins at x = 4 on top
        // of the floor and rises at the given angle.
        ramp.Points = [default, new Vector2(20f, 0f), Vector2.FromHeading(angle) * 20f];
        ramp.SceneObject.Layer = TestGround.Solid;
        Place(framesPerSecond, x: 2f, y: 1f);
        // The front edge starts at x = 2.5 and meets the ramp after 1.5 units. This first second
        // of walking gets past the flat part, so that the measured second covers the ramp alone.
        MoveFor(1f, speed: 4f);
        var start = Feet;

        MoveFor(1f, speed: 4f);

        // With steps that are short beside the skin, the bottom rays lift it first and it keeps its level speed.
        var (walk, slope) = (Feet - start, Vector2.FromHeading(angle));
        Assert.InRange(walk.X, (climbs ? slope.X * 4f : 0f) - 0.02f, (climbs ? 4f : 0f) + 0.02f);
        // The slope vector has length one, so the cross product is the distance by which the walk
        // strays from the ramp's line. It is also zero for a walk that was blocked and went
        // nowhere.
        Assert.Equal(0f, Vector2.Cross(slope, walk), 0.02f);
        Assert.Equal((true, !climbs), (_actor.CollisionInfo.IsGrounded, _actor.CollisionInfo.Right));
    }

    /// <summary>
    /// The angles 50 and 51 lie on either side of the limit, which itself still counts as
    /// climbable.
    /// </summary>
    public static IEnumerable<object[]> Ramps() =>
        from rate in new[] { 30, 60, 144 }
        from angle in new[] { 30f, 50f, 51f }
        select new object[] { rate, angle, angle <= 50f };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Stands_still_on_a_slope(int framesPerSecond)
    {
        TestGround.Draw("../#\\..\n./###\\.\n/#####\\");
        Place(framesPerSecond, x: 3.5f, y: 3f);
        // The first pass walks down the right-hand side of the hill and the second a little way
        // back up it, so a stop is tested after both directions.
        foreach (var speed in new[] { 4f, -1f })
        {
            MoveFor(0.6f, speed);
            // A short pause without speed lets the body settle before its resting place is
            // recorded.
            MoveFor(0.2f);
            var rest = Feet;

            MoveFor(2f);

            Assert.Equal(0f, Vector2.Distance(rest, Feet), Tolerance);
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Jumps_through_a_platform_to_its_full_height_lands_on_it_and_drops_back(int framesPerSecond)
    {
        // The platform's top is at y = 4 and the floor's at y = 1. A jump of height 4 therefore
        // peaks with the feet at 5, one unit clear of the platform.
        TestGround.Draw("===\n...\n...\n###");
        Place(framesPerSecond, x: 1.5f, y: 1f);

        _actor.Velocity.Y = _actor.GetJumpVelocity(4f);
        Assert.Equal(5f, MoveFor(1.5f).Max(feet => feet.Y), 0.01f);
        Assert.Equal(4f, Feet.Y, Tolerance);

        _actor.DisableOneWayGroundCollision();
        Assert.True(_actor.IsFallingThroughPlatform);
        MoveFor(1f);
        Assert.Equal(1f, Feet.Y, Tolerance);
        Assert.False(_actor.IsFallingThroughPlatform);

        // On solid ground there is nothing to drop through, so the request must not leave the flag
        // set.
        _actor.DisableOneWayGroundCollision();
        Assert.False(_actor.IsFallingThroughPlatform);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Walks_through_the_side_of_a_platform_but_bumps_its_head_on_solid_ground(int framesPerSecond)
    {
        // The platform fills the tile at x = 3, level with the walking body, and the ceiling over
        // x = 5 to 8 has its underside at y = 4. A body two units high can thus lift its feet no
        // further than y = 2.
        TestGround.Draw(".....###\n........\n........\n...=....\n########");
        Place(framesPerSecond, x: 1.5f, y: 1f);
        _actor.HorizontalRayCount = 100;
        // The bounds keep their values but are set again after the ray count has changed, the same
        // order as in Place. With 100 rays up the side, some are bound to cross the platform's
        // height.
        _actor.SetRaycastBoundsSize(_actor.BoundsOffset, _actor.LosslessBoundsSize);

        MoveFor(1f, speed: 5f);
        _actor.Velocity.Y = 30f;

        Assert.Equal(2f, MoveFor(1f).Max(feet => feet.Y), Tolerance);
        Assert.Equal(6.5f, Feet.X, Tolerance);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Never_falls_through_at_full_speed(int framesPerSecond)
    {
        TestGround.Draw("===.###./#\\");
        foreach (var x in new[] { 1.5f, 5.5f, 8.3f })
        {
            // At speed 120 a frame covers 4 units at 30 frames per second, more than the ground is
            // thick. The uneven height step makes the frames end at different distances from the
            // ground.
            for (var height = 3f; height < 7f; height += 0.37f)
            {
                Place(framesPerSecond, x, height);
                _actor.Velocity.Y = -120f;

                MoveFor(0.2f);

                // On the slope from (8, 0) to (9, 1) the feet rest at 0.7. That is its height at x
                // = 8.7, just inside the body's right edge at 8.8.
                Assert.Equal(x < 8f ? 1f : 0.7f, Feet.Y, Tolerance);
            }
        }
    }

    [Theory]
    [InlineData(true, ExternalForceUsage.None, 0f, -20f)]
    [InlineData(true, ExternalForceUsage.OnlyVertical, 0f, -15f)]
    [InlineData(true, ExternalForceUsage.OnlyHorizontal, 4f, -20f)]
    [InlineData(true, ExternalForceUsage.Full, 4f, -15f)]
    [InlineData(false, ExternalForceUsage.OnlyHorizontal, 0f, 0f)]
    [InlineData(false, ExternalForceUsage.Full, 4f, 10f)]
    public void An_external_force_pushes_sideways_and_under_gravity_accelerates_upwards(
        bool useGravity, ExternalForceUsage usage, float x, float y)
    {
        // No ground is drawn, so the body falls freely for a second: half of -40 gives -20, and an
        // upward force of 10 leaves half of -30, which is -15. Summing whole-step speeds over 60
        // frames would miss -20 by a third of a unit. Without gravity, Full moves the body by the
        // force itself, 4 and 10 units in the second.
        Place(60, 0f, 0f);
        (_actor.UseGravity, _actor.ExternalForceUsage) = (useGravity, usage);
        _actor.ExternalForce = new Vector3(4f, 10f);

        MoveFor(1f);

        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), Feet), Tolerance);
        Assert.Equal(0f, _actor.Velocity.X);
    }

    [Fact]
    public void Velocity_is_clamped_before_the_move_and_a_move_that_is_not_a_number_is_skipped()
    {
        Place(60, 0f, 0f);
        (_actor.ClampVelocity, _actor.MinVelocity, _actor.MaxVelocity) = (true, new(-5f, -20f), new(5f, 10f));
        // Both axes exceed their limits: 8 is cut to 5 and the fall to -20, so one frame moves the
        // body by (5, -20) / 60. The second move must then add nothing on either axis.
        _actor.Velocity.Y = -30f;

        Move(8f);
        Move(float.NaN);

        Assert.True(Feet == new Vector2(5f, -20f) / 60f);
    }

    [Fact]
    public void A_platform_carries_it_only_as_far_as_a_wall_and_only_while_it_allows()
    {
        TestGround.Draw("...#\n...#\n...#");
        Place(60, x: 1f, y: 0.5f);
        Move(0f);

        _actor.CanForcingToMove = false;
        // The scene has a wall at x = 3 but no ground, so the grounded state checked at the end
        // can come only from the standingOnPlatform argument.
        _actor.ForceToMove(Vector3.Right * 5f, standingOnPlatform: true, useGravity: true);
        Assert.Equal(1f, Feet.X);

        _actor.CanForcingToMove = true;
        // A full push would end at x = 6; the wall stops the body half a unit short of its face.
        _actor.ForceToMove(Vector3.Right * 5f, standingOnPlatform: true, useGravity: true);
        Assert.Equal(2.5f, Feet.X, Tolerance);
        Assert.True(_actor.CollisionInfo.IsGrounded);
    }

    private void Place(int framesPerSecond, float x, float y)
    {
        FramesPerSecond = framesPerSecond;
        _actor = Spawn<Controller>(position: new Vector3(x, y));
        _actor.Gravity = -40f;
        (_actor.CollisionMask, _actor.OneWayCollisionMask) = (TestGround.Solid, TestGround.OneWay);
        _actor.HorizontalRayCount = _actor.VerticalRayCount = 4;
        _actor.SetRaycastBoundsSize(Vector2.Up, new Vector2(1f, 2f));
    }

    private void Move(float speed)
    {
        Step();
        _actor.Velocity.X = speed;
        _actor.Move();
        // Without this reset the fall speed would go on growing while the body stands, and a jump
        // would keep pushing against a ceiling.
        if (_actor.CollisionInfo.Above || _actor.CollisionInfo.Below)
            _actor.Velocity.Y = 0f;
    }

    private List<Vector2> MoveFor(float seconds, float speed = 0f)
    {
        var track = new List<Vector2>();
        // Rounding gives a whole number of frames, for example 29 for 0.2 seconds at 144 per
        // second. A product that lands slightly above a whole number then adds no extra frame.
        for (var frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
        {
            Move(speed);
            track.Add(Feet);
        }

        return track;
    }

    /// <summary>The height of the feet over the highest ground under them.</summary>
    private float Clearance() =>
        Cast.Box(Feet + Vector2.Up * 1.5f, new(0.79f, 0.99f), 0f, Vector2.Down, 9f, TestGround.Solid).Distance - 1f;
}
