using Engine.Physics;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>What the rows of the doors, gates and jails share.</summary>
public static class VaultRows
{
    /// <summary>The save fields of doors of a location already unlocked, by their save ids.</summary>
    public static string Opened(string location, params string[] doors) =>
        $$""" "LocationCentricIdContainers": [{ "c": "unlockedDoors", "lci": [{ "l": "{{location}}", "ids": [{{string.Join(", ", doors.Select(door => $"\"{door}\""))}}] }] }], """;

    public static T Named<T>(string name)
        where T : Component => Find.All<T>().First(each => each.Name == name);

    public static bool IsBarring(Collider collider) => collider.Enabled && collider.SceneObject.IsActiveInHierarchy;
}
