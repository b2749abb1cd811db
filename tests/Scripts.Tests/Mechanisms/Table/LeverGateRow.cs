using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The portcullis before the vault hall, which its lever raises for good.</summary>
public sealed class LeverGateRow : MechanismRow
{
    public override string Room => "Proving_08";

    public override bool InTestRooms => true;

    public override int Exit => -1;

    private static InteractableBlockedGate Gate => Find.First<InteractableBlockedGate>()!;

    public override void Complete(MechanismPlay play)
    {
        play.UseAt(14.5f, Gate.HasBlockUnlocked);
        play.Game.Run(1f);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Gate.HasBlockUnlocked());
        Assert.False(VaultRows.IsBarring(Gate.RequireComponent<BoxCollider>()));
        play.Pilot.RunTo(23f);
        Assert.True(MechanismPlay.Feet.X > 22f);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Gate.HasBlockUnlocked());
}
