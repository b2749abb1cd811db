using Engine.Assets;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>The door of the vault hall that takes one of its two keys, and then lets the player through without one.</summary>
public sealed class KeyedDoorRow : MechanismRow
{
    public override string Room => "Proving_09";

    public override bool InTestRooms => true;

    public override int Exit => -1;

    private static LocalPassageDoor GearDoor => VaultRows.Named<LocalPassageDoor>("GearDoor");

    private static int Keys => PlayerCollection.OfPlayer()!.GetElementCount(
        ContentLibrary.Current.Load<PlayerResourcesElement>("vaults/VaultKey"));

    public override void Complete(MechanismPlay play)
    {
        play.Pilot.RunTo(14f);
        play.Game.RunUntil(() => Keys == 1, 3f, play.Game.Describe);
        play.GoThrough(8f);
        Assert.Equal(0, Keys);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(GearDoor.HasDoorOpened());
        Assert.Equal(0, Keys);
        play.GoThrough(8f);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(GearDoor.HasDoorOpened());
}
