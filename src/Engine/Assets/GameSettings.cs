/*
 * Reads the settings once, in the constructor, into tables of tags and layers against which
 * ReadTag, ReadLayer and ReadMask check names. An unknown name is a fault at the node that holds
 * it. If there is no settings file, an empty map stands in, which leaves just the built-in tag and
 * layer.
 */
namespace Engine.Assets;

/// <summary>What <c>settings.yaml</c> declares for the whole game.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.yaml";

    private const string AllLayers = "all";
    private const string AllLayersBut = "except";

    private readonly Dictionary<string, Layer> _layers = new() { [Layer.Default.Name] = Layer.Default };
    private readonly HashSet<string> _tags = [SceneObject.Untagged];
    private readonly List<(Layer, Layer)> _noContact = [];

    public GameSettings(ContentFolder content)
    {
        var file = content.Find(FileName)?.ReadYaml().AsMap() ?? new MapNode(new SourceLine(FileName, 1), []);
        file.Allow("firstScene", "tags", "layers", "noContact");
        FirstScene = file.Find("firstScene")?.AsText();
        FirstSceneLine = (file.Find("firstScene") ?? file).Line;
        _tags.UnionWith(Listed(file, "tags").Select(tag => tag.AsText()));
        // Layers must be declared before noContact is read, since its names are looked up in this
        // table.
        foreach (var name in Listed(file, "layers"))
            DeclareLayer(name.AsScalar());

        // With layers a and b declared, 'a: [b]' adds the pair (a, b), while 'a: all' pairs a with
        // each entry of _layers, itself and the default included.
        foreach (var (layer, others) in file.Find("noContact")?.AsMap() ?? Enumerable.Empty<MapEntry>())
            _noContact.AddRange(_layers.Values.Where(ReadMask(others).Contains).Select(o => (ReadLayer(layer), o)));
    }

    public string? FirstScene { get; }

    public SourceLine FirstSceneLine { get; }

    /// <summary>The pairs of layers whose colliders give each other no trigger or contact notices.</summary>
    public IReadOnlyList<(Layer First, Layer Second)> NoContact => _noContact;

    internal string ReadTag(ContentNode node) =>
        _tags.Contains(node.AsText()) ? node.AsText() : throw node.AsScalar().Unknown("tag", _tags);

    internal Layer ReadLayer(ContentNode node) => _layers.TryGetValue(node.AsText(), out var layer)
        ? layer
        : throw node.AsScalar().Unknown("layer", _layers.Keys);

    /// <summary>
    /// A lone name counts as a list of one, and nothing gives the empty mask. The word 'all' is
    /// special only as a lone value; inside a list it is looked up as a layer name. A map inverts
    /// the mask under its one key.
    /// </summary>
    internal LayerMask ReadMask(ContentNode node) => node switch
    {
        ScalarNode { Text: AllLayers } => LayerMask.All,
        MapNode map => ~ReadMask(map.Allow(AllLayersBut)[AllLayersBut]),
        _ => node.AsList().Aggregate(LayerMask.None, (mask, name) => mask | ReadLayer(name)),
    };

    private static IEnumerable<ContentNode> Listed(MapNode file, string key) =>
        file.Find(key)?.AsList() ?? Enumerable.Empty<ContentNode>();

    private void DeclareLayer(ScalarNode name)
    {
        // The default layer is counted too, so the settings can add at most MaxCount - 1 further
        // names.
        if (_layers.Count == Layer.MaxCount)
            throw name.Error($"there can be at most {Layer.MaxCount} layers");
        _layers[name.Text] = Layer.Named(name.Text);
    }
}
