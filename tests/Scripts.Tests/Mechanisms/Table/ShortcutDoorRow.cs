using Orvex;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>
/// The barred door on the gatehouse's shaft floor, come to from the fan loft: it unbars itself as the player comes
/// through to it, and stays open, so the way back up is short for good.
/// </summary>
public sealed class ShortcutDoorRow : MechanismRow
{
    private const float LoftDoor = 49.5f;

    public override string Room => "Tower_07";

    /// <summary>On the high floor of the loft, before its door down.</summary>
    public override Vector2? Start => new(46f, 24f);

    public override string Abilities => "primaryAttack doubleJump wallClimb glide";

    public override int Exit => -1;

    /// <summary>Down to the gatehouse, and back up through the shortcut.</summary>
    public override float? Door => LoftDoor;

    private static bool IsUnbarred =>
        ServiceLocator.GetService<LocationCentricSaveManager>().ExistsCategoryContent("unlockedDoors", "Tower_10_Shortcut");

    public override void Complete(MechanismPlay play)
    {
        Assert.False(IsUnbarred);
        play.GoThrough(LoftDoor);
    }

    public override void AssertDone(MechanismPlay play) => Assert.True(IsUnbarred);

    public override void AssertReady(MechanismPlay play) => Assert.False(IsUnbarred);
}
