/*
 * Drives a push block at a series of speeds and counts the playing push sounds after one step at
 * each, to find where the grinding starts and ends.
 */
using Engine.Audio;
using Scripts.Tests.Players;

namespace Scripts.Tests.Mechanisms;

public sealed class BlockFrictionTests : PlayerTest
{
    [Fact]
    public void A_driven_block_grinds_from_three_units_a_second_either_way_and_falls_quiet_below()
    {
        Start(Walled("B: { template: mechanisms/PushBlock, offset: [0, 1] }", ".", "....S...B.", "#"));
        var block = Find.First<MovableObject>()!;

        var heard = new List<int>();
        foreach (var speed in (float[])[2.9f, 3f, -3.5f, 3f, 2.9f])
        {
            block.MoveObject(speed);
            Game.Step();
            heard.Add(Grinding);
        }

        block.StopToMoveObject();
        Game.Step();

        // Five speeds and then the stop: -3.5 grinds as 3 does, 2.9 is silent, and the count stays
        // at 1 because a change of speed must not start a second sound.
        Assert.Equal([0, 1, 1, 1, 0, 0], [.. heard, Grinding]);
    }

    private static int Grinding =>
        Find.All<AudioSource>().Count(source => source.IsPlaying && source.Clip?.Name.EndsWith("push") == true);
}
