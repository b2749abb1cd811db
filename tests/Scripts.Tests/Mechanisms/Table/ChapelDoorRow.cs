using Engine.Assets;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// The lock gallery's door to the chapel, the last of its two keyed doors, come to with a key to spare: it takes one,
/// and the spare goes with it, as nothing is left for a key to open.
/// </summary>
public sealed class ChapelDoorRow : MechanismRow
{
    private const float ChapelDoor = 49.5f;

    public override string Room => "Catacombs_07";

    /// <summary>On the high bank, before the door.</summary>
    public override Vector2? Start => new(46f, 8f);

    public override string SaveFields =>
        """ "ResourcesElementData": [{ "id": "VaultKey", "c": 2, "o": [] }], """ + VaultRows.Opened("Catacombs", "Catacombs_07_Treasury");

    public override int Exit => 1;

    public override float? Door => ChapelDoor;

    private static LocalPassageDoor Chapel => VaultRows.Named<LocalPassageDoor>("ChapelDoor");

    private static int Keys => PlayerCollection.OfPlayer()!.GetElementCount(
        ContentLibrary.Current.Load<PlayerResourcesElement>("vaults/VaultKey"));

    public override void Complete(MechanismPlay play)
    {
        Assert.True(VaultRows.Named<LocalPassageDoor>("TreasuryDoor").HasDoorOpened());
        play.GoThrough(ChapelDoor);
        Assert.Equal(0, Keys);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Chapel.HasDoorOpened());
        Assert.Equal(0, Keys);

        // After a death the player goes on from the gallery's rest, across the water from the bank.
        if (MechanismPlay.Feet.Y > Start!.Value.Y - 1f)
            play.GoThrough(ChapelDoor);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Chapel.HasDoorOpened());
}
