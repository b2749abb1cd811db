/*
 * Checks what shoves the player about: draughts, gusts of wind and moving blocks. Each test draws
 * a small walled room as text, where S marks the player's start and another letter the mechanism,
 * then runs the game and compares positions or health. The side parameter is the sign of the
 * expected push, -1 for left and 1 for right.
 */
using Scripts.Tests.Players;

namespace Scripts.Tests.Mechanisms;

public sealed class PushingTests : PlayerTest
{
    [Theory]
    [InlineData("template: mechanisms/Current", -1)]
    [InlineData("template: mechanisms/Current, rotation: 180", 1)]
    [InlineData("template: mechanisms/Repeller", -1)]
    public void A_draught_pushes_the_player_out_of_itself_and_no_further(string draught, int side)
    {
        Start(Walled($"D: {{ {draught}, anchor: center }}", ".", "...........SD.", "#"));
        var source = Find.First<ExternalForce>()!.Transform;
        Game.Run(4f);
        var rest = View.Feet.X;
        Game.Run(1f);

        // Multiplying by side makes one range serve both directions: a player 3 units to the left
        // gives -3 * -1 = 3.
        Assert.InRange((Player.Transform.Position.X - source.Position.X) * side, 2.5f, 5f);
        Assert.Equal(rest, View.Feet.X, 0.1f);
    }

    [Theory]
    [InlineData("ToLeft", -1)]
    [InlineData("ToRight", 1)]
    public void Wind_moves_the_player_only_during_a_gust(string to, int side)
    {
        var wind = $"W: {{ template: mechanisms/Wind, with: {{ to: {to}, off: 2, on: 1 }} }}";
        Start(Walled(wind, ".", "............S.W.", "#"));
        // The wind is off for 2 and on for 1, so the first second must be still, the next two take
        // in the gust, and the last must be still again.
        var start = View.Feet.X;
        Game.Run(1f);
        Assert.Equal(start, View.Feet.X);

        Game.Run(2f);
        var rest = View.Feet.X;
        Game.Run(1f);

        Assert.Equal(4.5f * side, rest - start, 1f);
        Assert.Equal(rest, View.Feet.X);
    }

    [Theory]
    [InlineData("MovingBlock", 30)]
    [InlineData("MovingBlock", 144)]
    [InlineData("ChargedBlock", 60)]
    public void A_block_shoves_the_player_aside_and_a_charged_one_burns_them(string block, int fps)
    {
        Fps = fps;
        Start(Walled($"B: {{ template: mechanisms/{block}, offset: [0, 1] }}", ".", "....B..S.", "#"));
        var ram = Find.First<BackAndForthMovement>()!.Transform;

        // The frame count grows with the rate to cover the same time: 144 frames a second gives
        // 244.8, hence 245 steps.
        for (var frame = 0; frame < 1.7f * fps; frame++)
        {
            Game.Step();
            // Checked after every step, so that even a brief overlap with the block fails the
            // test.
            Assert.InRange(Player.Transform.Position.X - ram.Position.X, 1.43f, 6f);
        }

        // Both outcomes in one line: health must be full for MovingBlock and must not be for
        // ChargedBlock.
        Assert.Equal(block == "MovingBlock", Player.Health.IsHealthFull());
    }

    [Fact]
    public void A_charged_block_is_harmless_at_rest()
    {
        // A wait of 9 outlasts the 1.5 seconds of walking left, so the player meets the block
        // before it sets off.
        const string Block = "B: { template: mechanisms/ChargedBlock, offset: [0, 1], with: { wait: 9 } }";
        Start(Walled(Block, ".", "..B..S.", "#"));

        Hold(Left);
        Game.Run(1.5f);

        Assert.True(Player.Health.IsHealthFull());
    }
}
