using DevTools.Playing;
using Engine.Input;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>Ysolde's jail behind the chapel: a standing blow on the right middle block, two on the left one, and a word with her.</summary>
public sealed class JailRow : MechanismRow
{
    public override string Room => "Catacombs_15";

    public override string Abilities => "primaryAttack";

    public override int Exit => -1;

    public override float? Door => 6.5f;

    private static RotatingBlockPuzzleController Puzzle => Find.First<RotatingBlockPuzzleController>()!;

    private static CaptiveMagician Magician => Find.First<CaptiveMagician>()!;

    public override void Complete(MechanismPlay play)
    {
        StrikeFacing(play, 16.8f, GamepadButton.DpadRight);
        StrikeFacing(play, 12.2f, GamepadButton.DpadLeft);
        StrikeFacing(play, 12.2f, GamepadButton.DpadLeft);
        play.Game.RunUntil(Puzzle.HasPuzzleSolved, 3f, play.Game.Describe);
        play.Game.Run(1.5f);

        play.Pilot.RunTo(13.2f);
        play.Use();
        play.Game.ReadConversation();
        play.Game.Run(2f);
        Assert.True(Magician.HasRescued());
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Puzzle.HasPuzzleSolved());
        Assert.True(Magician.HasRescued());
        Assert.All(Find.All<RotatingPuzzleBlock>(), block => Assert.False(block.CanReceiveHit));
        var beams = VaultRows.Named<SpriteRenderer>("Beams");
        Assert.True(!beams.Enabled || beams.Color.A < 0.01f, "the cage's beams still shine");
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Puzzle.HasPuzzleSolved());

    /// <summary>A standing blow from there, facing that way, at the block at chest height.</summary>
    private static void StrikeFacing(MechanismPlay play, float x, GamepadButton facing)
    {
        play.Pilot.RunTo(x);
        play.Game.Hands.Set(facing, true);
        play.Game.Step();
        play.Game.Hands.Set(facing, false);
        play.Game.Run(0.3f);
        play.Game.Press(GamepadButton.West);
        play.Game.Run(0.8f);
    }
}
