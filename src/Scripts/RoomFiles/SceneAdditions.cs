using Engine.Assets;

/// <summary>What a room or location file says in the manner of any scene: children, overrides and removals.</summary>
public static class SceneAdditions
{
    /// <summary>Rejects all keys but the given ones and overrides.</summary>
    public static MapNode Allow(MapNode file, string[] keys)
    {
        new MapNode(file.Line, [.. file.Where(entry => !IsOverride(entry))]).Allow(keys);
        return file;
    }

    public static IEnumerable<MapEntry> OverridesOf(MapNode file) => file.Where(IsOverride);

    public static IEnumerable<ContentNode> RemovalsOf(MapNode file) =>
        file.Find("remove")?.AsList() ?? Enumerable.Empty<ContentNode>();

    public static IEnumerable<ContentNode> ChildrenOf(MapNode file) => file.Find("children") switch
    {
        null => [],
        MapNode named => named.Select(child => child.Key.Line.Map(("name", child.Key)).Over(child.Value.AsMap())),
        var listed => listed.AsList(),
    };

    private static bool IsOverride(MapEntry entry) => entry.Key.Text.StartsWith('$');
}
