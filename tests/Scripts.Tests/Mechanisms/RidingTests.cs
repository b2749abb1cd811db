/*
 * Checks ground and devices that carry, drop, launch or lift the player, and the things a sword
 * stroke sets moving. Each test enters a proving room, finds its mechanism by name or by a known
 * position, puts the player's feet there and follows both over time. Positions are measured from
 * the room's corner, and several cases repeat at different frame rates to show that the result
 * does not hang on the step length.
 */
using Engine.Input;

namespace Scripts.Tests.Mechanisms;

public sealed class RidingTests : ProvingGroundTest
{
    [Theory]
    [InlineData("MovingPlatform", 0f, 60)]
    [InlineData("Platform", 0f, 30)]
    [InlineData("Platform", 0f, 144)]
    [InlineData("Seat", 0f, 60)]
    [InlineData("MovingBlock", 1f, 60)]
    [InlineData("LargeMovingBlock", 1.5f, 30)]
    [InlineData("LargeMovingBlock", 1.5f, 144)]
    public void A_rider_keeps_their_place_through_a_whole_round(string carrier, float top, int fps)
    {
        Enter("Proving_01", fps);
        var platform = Thing(carrier);
        // The feet start 0.2 above the carrier's top and get 0.4 seconds to land before the stance
        // is measured; top is the height of that surface over the carrier's own position.
        PutFeetAt(PlaceOf(platform) + Vector2.Up * (top + 0.2f));
        Game.Run(0.4f);
        var (start, stance, farthest) = (Feet, Feet - PlaceOf(platform), 0f);

        for (var frame = 0; frame < 6 * fps; frame++)
        {
            Game.Step();
            // Compares the offset from the carrier rather than the place in the room, so slipping
            // or lagging shows at any step.
            Assert.InRange(Vector2.Distance(Feet - PlaceOf(platform), stance), 0f, 0.1f);
            farthest = MathF.Max(farthest, Vector2.Distance(Feet, start));
        }

        Assert.Equal(top, stance.Y, 0.03f);
        // Without this, a carrier that never moved would pass the checks above.
        Assert.True(farthest > 2f);
    }

    [Theory]
    [InlineData("DescendingPlatform", 0.75f, 30)]
    [InlineData("DescendingPlatform", 0.75f, 144)]
    [InlineData("LoweringPlatform", 2f, 30)]
    [InlineData("LoweringPlatform", 2f, 144)]
    public void A_platform_sinks_under_the_player_and_returns_when_they_leave(string name, float depth, int fps)
    {
        Enter("Proving_01", fps);
        var platform = Thing(name);
        var rest = PlaceOf(platform);

        PutFeetAt(rest + Vector2.Up);
        Game.Run(2f);
        Assert.Equal(rest.Y - depth, PlaceOf(platform).Y, 0.002f);
        Assert.Equal(rest.Y - depth, Feet.Y, 0.03f);

        // Moves the player to the floor away from the platform, which takes the weight off it.
        PutFeetAt(3f);
        Game.Run(2f);
        Assert.Equal(rest.Y, PlaceOf(platform).Y, 0.002f);
    }

    [Fact]
    public void A_springcap_launches_the_player_to_its_height()
    {
        Enter("Proving_01");
        PutFeetAt(8.5f, 8f);

        // The expected peak is 5 + 1 + 8 = 14, give or take 0.35.
        Assert.Equal(Floor + 1f + 8f, HighestOver(1.5f), 0.35f);
    }

    [Fact]
    public void A_crumbling_platform_waits_for_the_player_drops_them_and_comes_back()
    {
        Enter("Proving_01");
        Game.Run(1f);
        // The second round can only pass if the platform is back at 7 after dropping the player in
        // the first.
        for (var round = 0; round < 2; round++)
        {
            PutFeetAt(33.5f, 7.2f);
            Game.Run(0.7f);
            Assert.Equal(7f, Feet.Y, 0.03f);
            Game.Run(3.5f);
            Assert.Equal(Floor, Feet.Y, 0.03f);
        }
    }

    [Theory]
    [InlineData(37.5f, 7f)]
    [InlineData(42.5f, 7f)]
    [InlineData(27.5f, 13f)]
    public void Ground_that_comes_and_goes_bears_the_player_and_then_drops_them(float x, float y)
    {
        Enter("Proving_01");
        PutFeetAt(x, y + 0.1f);
        Game.Run(1f);
        Assert.Equal(y, Feet.Y, 0.03f);

        // Falling more than one unit below the surface counts as dropped; for the case at 13 that
        // is below 12.
        Until(() => Feet.Y < y - 1f);
    }

    [Fact]
    public void A_bubble_lifts_the_player_until_it_bursts()
    {
        Enter("Proving_03");
        PutFeetAt(PlaceOf(Thing("Bubble")) + Vector2.Up * 1.1f);

        // The order matters: the player must first be carried above 11, and only then come down
        // below 6.
        Until(() => Feet.Y > 11f);
        Until(() => Feet.Y < 6f);
    }

    [Theory]
    [InlineData("Switch", "SwitchLift")]
    [InlineData("Hourglass", "TimedLift")]
    [InlineData("Seal", "FlyingFan")]
    public void A_sword_stroke_sets_off_what_is_wired_to_a_switch(string name, string driven)
    {
        Enter("Proving_02");
        var rest = PlaceOf(Thing(driven));
        PutFeetAt(PlaceOf(Thing(name)).X - 1.3f);
        Game.Run(0.5f);
        // Shows that the driven thing stood still until the stroke, so the later movement comes
        // from the switch.
        Assert.Equal(rest, PlaceOf(Thing(driven)));

        Game.Press(GamepadButton.West);

        Until(() => Vector2.Distance(rest, PlaceOf(Thing(driven))) > 2f);
    }
}
