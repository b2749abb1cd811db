/*
 * Throws a Controller2DSimple at a wall in a small drawn scene and checks where it rests after
 * three simulated seconds, at two frame rates so that the step length cannot sway the result.
 */
using Orvex.Controller2D;

namespace Orvex.Tests.Controller2D;

public sealed class Controller2DSimpleTests : EngineTest
{
    [Theory]
    [InlineData(30, 0f, 1.5f)]
    [InlineData(144, 0f, 1.5f)]
    [InlineData(30, 15f, 4.5f)]
    [InlineData(144, 15f, 4.5f)]
    public void Slides_to_the_wall_and_rests_on_the_ground_or_on_a_platform_it_was_thrown_through(
        int framesPerSecond, float upwards, float restHeight)
    {
        FramesPerSecond = framesPerSecond;
        // The wall starts at x = 6, the floor's top is at y = 1 and the one-way platform's at y =
        // 4. A body half a unit from centre to edge therefore rests at x = 5.5 and at 1.5 or 4.5.
        TestGround.Draw("......#\n......#\n......#\n......#\n======#\n......#\n......#\n#######");
        var coin = Spawn<Controller2DSimple>(position: new Vector3(1f, 2f))
            .With("collisionMask", (LayerMask)TestGround.Solid)
            .With("oneWayCollisionMask", (LayerMask)TestGround.OneWay);
        (coin.Gravity, coin.Velocity) = (-20f, new Vector3(3f, upwards));

        for (var frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            Step();
            coin.Move();
        }

        Assert.Equal(0f, Vector2.Distance(new Vector2(5.5f, restHeight), coin.Transform.Position), 0.001f);
        Assert.True(coin.CollisionInfo is { Below: true, AnySide: false, HorizontalNormal.X: -1f });
    }
}
