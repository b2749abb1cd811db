namespace Engine.Assets;

/// <summary>What <c>settings.yaml</c> declares for the whole game.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.yaml";

    private const string AllLayers = "all";
    private const string AllLayersBut = "except";

    private readonly Dictionary<string, Layer> _layers = new() { [Layer.Default.Name] = Layer.Default };
    private readonly HashSet<string> _tags = [SceneObject.Untagged];
    private readonly LayerMask[] _contacts = new LayerMask[Layer.MaxCount];

    public GameSettings(ContentFolder content)
    {
        var file = content.Find(FileName)?.ReadYaml().AsMap() ?? new MapNode(new SourceLine(FileName, 1), []);
        file.Allow("firstScene", "tags", "layers", "noContact");
        FirstScene = file.Find("firstScene")?.AsText();
        FirstSceneLine = (file.Find("firstScene") ?? file).Line;
        _tags.UnionWith(Listed(file, "tags").Select(tag => tag.AsText()));
        foreach (var name in Listed(file, "layers"))
            DeclareLayer(name.AsScalar());

        Array.Fill(_contacts, LayerMask.All);
        foreach (var (layer, others) in file.Find("noContact")?.AsMap() ?? Enumerable.Empty<MapEntry>())
            Separate(ReadLayer(layer), ReadMask(others));
    }

    public string? FirstScene { get; }

    public SourceLine FirstSceneLine { get; }

    /// <summary>The layers whose colliders give trigger and contact notices with those of this one.</summary>
    public LayerMask ContactsOf(Layer layer) => _contacts[layer.Index];

    internal string ReadTag(ContentNode node) =>
        _tags.Contains(node.AsText()) ? node.AsText() : throw node.AsScalar().Unknown("tag", _tags);

    internal Layer ReadLayer(ContentNode node) => _layers.TryGetValue(node.AsText(), out var layer)
        ? layer
        : throw node.AsScalar().Unknown("layer", _layers.Keys);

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
        if (_layers.Count == Layer.MaxCount)
            throw name.Error($"there can be at most {Layer.MaxCount} layers");
        _layers[name.Text] = Layer.Named(name.Text);
    }

    private void Separate(Layer layer, LayerMask others)
    {
        _contacts[layer.Index] &= ~others;
        foreach (var other in _layers.Values.Where(others.Contains))
            _contacts[other.Index] &= ~(LayerMask)layer;
    }
}
