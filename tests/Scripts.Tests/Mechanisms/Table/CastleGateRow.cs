using DevTools.Playing.Piloting;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The gate of the outer bailey, come to with all four gears: they are set in the dark, and the lever opens it.</summary>
public sealed class CastleGateRow : MechanismRow
{
    public const string Gears = """
         "ResourcesElementData": [
           { "id": "DawnGear", "c": 1, "o": [] }, { "id": "TideGear", "c": 1, "o": [] },
           { "id": "EmberGear", "c": 1, "o": [] }, { "id": "FrostGear", "c": 1, "o": [] }],
        """;

    public override string Room => "Castle_01";

    /// <summary>Before the lever, past the bailey's guard.</summary>
    public override Vector2? Start => new(13f, 2f);

    public override string SaveFields => Gears;

    public override int Exit => 1;

    private static CastleGateController Gate => Find.First<CastleGateController>()!;

    public override void Complete(MechanismPlay play)
    {
        // The gears go in while the screen is black.
        var darkest = 0f;
        play.UseAt(15.8f, () =>
        {
            darkest = MathF.Max(darkest, MechanismPlay.Darkness);
            return Gate.IsAllGearsPlaced();
        });
        Assert.Equal(1f, darkest);

        // The screen comes back from black, and the player is let go.
        play.Game.Run(2.5f);
        play.Use();
        play.Game.RunUntil(Gate.HasDoorOpened, 2f, play.Game.Describe);
        play.Game.Run(2.5f);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Gate.IsAllGearsPlaced());
        Assert.True(Gate.HasDoorOpened());
        play.Pilot.RunTo(25f);
        Assert.True(MechanismPlay.Feet.X > 24f, $"the gate held the player at {MechanismPlay.Feet.X}");
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Gate.HasDoorOpened());
}
