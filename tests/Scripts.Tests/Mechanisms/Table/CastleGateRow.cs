using DevTools.Playing.Piloting;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The castle gate of the gear hall, given all four gears: they are set in the dark, and the lever opens it.</summary>
public sealed class CastleGateRow : MechanismRow
{
    private const string Gears = """
         "ResourcesElementData": [
           { "id": "DawnGear", "c": 1, "o": [] }, { "id": "TideGear", "c": 1, "o": [] },
           { "id": "EmberGear", "c": 1, "o": [] }, { "id": "FrostGear", "c": 1, "o": [] }],
        """;

    public override string Room => "Proving_10";

    public override bool InTestRooms => true;

    public override string SaveFields => Gears + VaultRows.Opened(VaultRows.GearDoorOpen);

    public override int Exit => -1;

    public override float? Door => 3.2f;

    private static CastleGateController Gate => Find.First<CastleGateController>()!;

    public override void Complete(MechanismPlay play)
    {
        play.UseAt(30.3f, Gate.IsAllGearsPlaced);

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
        play.Pilot.RunTo(40f);
        Assert.True(MechanismPlay.Feet.X > 38f);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Gate.HasDoorOpened());
}
