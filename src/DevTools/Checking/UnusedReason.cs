/*
 * Turns a type into a short reason to print beside its name. The table of exact names is tried
 * first, then the namespaces from the narrower to the wider, so that the most specific reason
 * wins. Whatever matches nothing is taken for a game component without a place.
 */
namespace DevTools.Checking;

/// <summary>Why the game leaves an unused type alone, or that it is a piece of the game still waiting for a place.</summary>
internal static class UnusedReason
{
    public const string NotPlaced = "game component not yet placed";
    public const string EngineNotPlaced = "engine component not yet placed";
    public const string Toolkit = "general toolkit class";

    private const string AuthoringNamespace = "Orvex.EditorUtilities";
    private const string ToolkitNamespace = "Orvex";
    private const string EngineNamespace = "Engine";

    /// <summary>
    /// Keys must equal the full type name: a type in the global namespace stands under its bare
    /// name, any other needs its namespace in front. A key that no longer matches raises no error;
    /// its type just falls through to the namespace reasons.
    /// </summary>
    private static readonly Dictionary<string, string> Known = new()
    {
        ["AutoCompressTileBounds"] = "authoring aid: marks tile maps for the editor",
        ["AutoMinimapCreator"] = "authoring aid: drives the minimap bake",
        ["AutoMinimapOverridesCreator"] = "authoring aid: drives the minimap bake",
        ["MockSaveData"] = "authoring aid: mock save data for trying a room alone",
        ["MockSaveDataLoader"] = "authoring aid: loads mock save data when a room is tried alone",
        ["PlayerMockSpawnPoint"] = "authoring aid: where a room tried alone puts the player",
        ["PassageVisualizationLocationData"] = "authoring aid: the passages drawn in a location's authoring view",
        ["SceneTemplatesContainer"] = "authoring aid: the scenes that new rooms are made from",
        ["ConnectableRuleTile"] = "authoring aid: paints tiles by their neighbours, where our rooms are drawn in characters",
        ["MultipleBFRotationController"] = "authoring aid: a marker without data or behaviour",
        ["CoinItemContainer"] = "sample: the coin twin of the experience table, which no dropper reads",
        ["Orvex.NavMesh2D.NavmeshExample"] = "sample: shows the toolkit's navigation",
        ["Orvex.Camera2D.CameraBoundaryDrawer"] = "general toolkit class: rooms give the camera its box from their tiles",
        ["Orvex.Camera2D.CameraShakePreset"] = "general toolkit class: the game shakes the camera in bursts",
        ["Engine.Physics.TileCollider"] =
            "general toolkit class: every room draws its fixed ground in its own tile map, which joins and dresses " +
            "its cells, and what ground stands apart from it is a box or a frame of boxes (a grille, a gate, a cage); " +
            "the test rooms stand on it",
    };

    public static string Of(Type type)
    {
        // FullName is null for some types, such as a generic type parameter.
        var name = type.FullName ?? type.Name;
        if (Known.TryGetValue(name, out var reason))
            return reason;
        // Must come before the toolkit test: 'Orvex.EditorUtilities' also lies within 'Orvex' and
        // would be answered as a toolkit class.
        if (IsIn(type, AuthoringNamespace))
            return "authoring aid: editor gizmos, notes and helpers";
        if (IsIn(type, ToolkitNamespace))
            return Toolkit;
        return IsIn(type, EngineNamespace) ? EngineNotPlaced : NotPlaced;
    }

    /// <summary>
    /// The dot shuts out names that merely begin alike: 'Engine.Physics' is in 'Engine',
    /// 'EngineTools' would not be. A type without a namespace is in none.
    /// </summary>
    private static bool IsIn(Type type, string space) =>
        type.Namespace is { } name && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal));
}
