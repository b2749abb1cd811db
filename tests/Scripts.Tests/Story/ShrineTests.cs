/*
 * Checks two shrines in the default room: a memory point that gives its memory once, even across a
 * restart, and a rest point whose stones rise and sink with the player's distance.
 */
namespace Scripts.Tests.Story;

public sealed class ShrineTests : StoryTest
{
    public ShrineTests() => Start();

    [Fact]
    public void A_memory_is_taken_once_and_stays_taken()
    {
        Use(Find.First<MemoryPoint>()!);
        Until(() => Find.First<MemoryPoint>()!.HasMemoryFound);
        SaveAndRestart();

        var point = Find.First<MemoryPoint>()!;
        Use(point);
        Assert.False(IsHeld);
        Assert.Equal(1, PlayerCollection.OfPlayer()!.GetElementCount(point.MemoryElement));
    }

    [Fact]
    public void The_stones_of_a_rest_point_hover_only_while_the_player_is_near()
    {
        var stone = Find.First<RestPointFlyingStone>()!.Transform;
        var floor = Find.First<RestPoint>()!.Transform.Position.Y;
        // Near the player the stone climbs more than 1.2 above the rest point; with the player 20
        // away it settles at 0.2.
        Until(() => stone.Position.Y > floor + 1.2f);

        Player.Transform.Position += new Vector3(20f, 0f, 0f);
        Game.Run(2f);
        Assert.Equal(floor + 0.2f, stone.Position.Y, 0.05f);
    }
}
