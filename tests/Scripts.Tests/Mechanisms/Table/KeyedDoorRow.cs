using Engine.Assets;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// The lock gallery's door to the keepers' treasury, come to with the key from the ledge: it takes the key, and then
/// lets the player through without one.
/// </summary>
public sealed class KeyedDoorRow : MechanismRow
{
    private const float TreasuryDoor = 10.5f;

    public override string Room => "Catacombs_07";

    public override string SaveFields => """ "ResourcesElementData": [{ "id": "VaultKey", "c": 1, "o": [] }], """;

    public override int Exit => -1;

    public override float? Door => TreasuryDoor;

    private static LocalPassageDoor Treasury => VaultRows.Named<LocalPassageDoor>("TreasuryDoor");

    private static int Keys => PlayerCollection.OfPlayer()!.GetElementCount(
        ContentLibrary.Current.Load<PlayerResourcesElement>("vaults/VaultKey"));

    public override void Complete(MechanismPlay play)
    {
        Assert.Equal(1, Keys);
        play.GoThrough(TreasuryDoor);
        Assert.Equal(0, Keys);
    }

    public override void AssertDone(MechanismPlay play)
    {
        Assert.True(Treasury.HasDoorOpened());
        Assert.False(VaultRows.Named<LocalPassageDoor>("ChapelDoor").HasDoorOpened());
        Assert.Equal(0, Keys);
        play.GoThrough(TreasuryDoor);
    }

    public override void AssertReady(MechanismPlay play) => Assert.False(Treasury.HasDoorOpened());
}
