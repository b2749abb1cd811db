/*
 * Plays with the stick held to the right and checks how scripted steering takes the moving
 * direction over and hands it back.
 */
using Scripts.Tests.Players;

namespace Scripts.Tests.Actors;

public sealed class PlayableActorTests : PlayerTest
{
    [Fact]
    public void Steering_overrides_one_axis_at_a_time_and_ending_either_gives_both_back_to_the_stick()
    {
        Start(Walled("", ".", "..S.", "#"));
        Hold(Right);
        Game.Run(0.1f);

        Player.OverrideVerticalDirection(true, -1f);
        Assert.Equal(new Vector2(1f, -1f), Player.MovingDirection);
        Player.OverrideHorizontalDirection(true, -1f);
        Assert.Equal(new Vector2(-1f, -1f), Player.MovingDirection);

        // The 5 is not taken up, and the horizontal override of -1 ends too, which leaves the
        // stick's (1, 0).
        Player.OverrideVerticalDirection(false, 5f);
        Assert.Equal(new Vector2(1f, 0f), Player.MovingDirection);
    }
}
