using DevTools.Playing;
using Engine.Input;
using Engine.Rendering;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// A magician's jail in its cell: standing blows on the middle blocks, each from beside its column and facing it, then a
/// word with the magician. Every cell has its door at the same place, the magician in the middle and the columns either
/// side.
/// </summary>
public sealed class JailRow(string magician, string room, params JailRow.Blow[] blows) : MechanismRow
{
    /// <summary>Where the player stands to strike the right column's middle block, facing it.</summary>
    public static readonly Blow Right = new(16.8f, GamepadButton.DpadRight);

    /// <summary>Where the player stands to strike the left column's middle block, facing it.</summary>
    public static readonly Blow Left = new(12.2f, GamepadButton.DpadLeft);

    public override string Room => room;

    public override string Abilities => "primaryAttack";

    /// <summary>What else the player comes with, such as the quest that opens the way to the cell.</summary>
    public string Save { get; init; } = "";

    public override string SaveFields => Save;

    public override int Exit => -1;

    public override float? Door => 6.5f;

    private static RotatingBlockPuzzleController Puzzle => Find.First<RotatingBlockPuzzleController>()!;

    private static CaptiveMagician Magician => Find.First<CaptiveMagician>()!;

    public override void Complete(MechanismPlay play)
    {
        foreach (var blow in blows)
            blow.Strike(play);
        play.Game.RunUntil(Puzzle.HasPuzzleSolved, 3f, play.Game.Describe);
        play.Game.Run(1.5f);

        play.Pilot.RunTo(13.2f);
        play.Use();
        play.Game.ReadConversation();
        play.Game.Run(2f);
        Assert.True(Magician.HasRescued());
        Assert.Equal(magician, Magician.UniqueId);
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

    public override string ToString() => $"{nameof(JailRow)}({magician})";

    /// <summary>A standing blow from there, facing that way, at the block at chest height.</summary>
    public sealed record Blow(float X, GamepadButton Facing)
    {
        public void Strike(MechanismPlay play)
        {
            play.Pilot.RunTo(X);
            play.Game.Hands.Set(Facing, true);
            play.Game.Step();
            play.Game.Hands.Set(Facing, false);
            play.Game.Run(0.3f);
            play.Game.Press(GamepadButton.West);
            play.Game.Run(0.8f);
        }
    }
}
