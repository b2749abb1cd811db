using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The gate of the chapel's choir, which the lever up on the west shelf raises for good.</summary>
public sealed class LeverGateRow : MechanismRow
{
    private const float Gate = 14.5f;

    public override string Room => "Catacombs_10";

    /// <summary>Below the shelf, on the near side of the gate.</summary>
    public override Vector2? Start => new(9f, 3f);

    public override int Exit => 1;

    /// <summary>The door down to Ysolde's cell, past the gate.</summary>
    public override float? Door => 17.5f;

    private static InteractableBlockedGate Choir => Find.First<InteractableBlockedGate>()!;

    public override void Complete(MechanismPlay play)
    {
        play.Pilot.JumpTo(() => new Vector2(10.5f, 7f));
        play.Pilot.JumpTo(() => new Vector2(4f, 10f));
        play.UseAt(3.5f, Choir.HasBlockUnlocked);
        play.Game.Run(1.5f);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Choir.HasBlockUnlocked());
        Assert.False(VaultRows.IsBarring(Choir.RequireComponent<BoxCollider>()));

        // Through the choir's gateway both ways, whichever side of it the player stands.
        play.Pilot.RunTo(Gate - 2f);
        play.Pilot.RunTo(Gate + 2.5f);
        Assert.True(MechanismPlay.Feet.X > Gate + 2f, $"the gate held the player at {MechanismPlay.Feet.X}");
        play.Pilot.RunTo(Gate - 2.5f);
        Assert.True(MechanismPlay.Feet.X < Gate - 2f, $"the gate held the player at {MechanismPlay.Feet.X}");
    }

    public override void AssertReady(MechanismPlay play)
    {
        Assert.False(Choir.HasBlockUnlocked());
        Assert.True(VaultRows.IsBarring(Choir.RequireComponent<BoxCollider>()));
    }
}
