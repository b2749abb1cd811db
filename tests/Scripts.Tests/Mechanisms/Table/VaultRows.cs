using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>What the rows of the vaults in the proving ground share.</summary>
public static class VaultRows
{
    /// <summary>The door of the vault hall that leads to the castle gate, already unlocked.</summary>
    public const string GearDoorOpen = "Proving_09_Gears";

    /// <summary>The castle gate, already opened.</summary>
    public const string CastleGateOpen = "Proving_10_CastleGate";

    public static string Opened(params string[] doors) =>
        $$""" "LocationCentricIdContainers": [{ "c": "unlockedDoors", "lci": [{ "l": "Proving", "ids": [{{string.Join(", ", doors.Select(door => $"\"{door}\""))}}] }] }], """;

    public static T Named<T>(string name)
        where T : Component => Find.All<T>().First(each => each.Name == name);

    public static bool IsBarring(Collider collider) => collider.Enabled && collider.SceneObject.IsActiveInHierarchy;
}
