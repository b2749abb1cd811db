using System.Reflection;
using Engine.Hosting;

namespace Engine.Assets;

/// <summary>The scenes and assets of one run. Each is loaded when first asked for, and then shared.</summary>
public sealed partial class ContentLibrary : IContent
{
    private readonly Lazy<AssetSource[]> _sources;
    private readonly Dictionary<(AssetSource Source, string Name), Asset> _assets = [];

    /// <param name="assemblies">Hold the game's components, asset types and sources; the engine's are implied.</param>
    public ContentLibrary(ContentFolder authored, ContentFolder baked, params IEnumerable<Assembly> assemblies)
    {
        (Authored, Baked) = (authored, baked);
        Types = new TypeIndex(assemblies.Prepend(typeof(ContentLibrary).Assembly).Distinct());
        Palette = Palette.Of(authored);
        Settings = new GameSettings(authored);
        Binder = new LibraryBinder(this);
        TemplateFiles = authored.Named("templates", ".yaml");
        _sources = new(Construct<AssetSource>);
        _sceneFiles = new(IndexScenes);
    }

    /// <summary>The library of the running game.</summary>
    public static ContentLibrary Current => GameLoop.Current.Content.Library;

    public ContentFolder Authored { get; }
    public ContentFolder Baked { get; }
    public TypeIndex Types { get; }
    public Palette Palette { get; }
    public GameSettings Settings { get; }
    public ContentBinder Binder { get; }
    public Origins Origins { get; } = new();
    public IReadOnlyList<AssetSource> Sources => _sources.Value;

    /// <summary>The named assets that were asked for so far.</summary>
    public IReadOnlyCollection<Asset> LoadedAssets => _assets.Values;

    ContentLibrary IContent.Library => this;

    internal IReadOnlyDictionary<string, ContentFile> TemplateFiles { get; }

    public static ContentLibrary OpenShipped(params IEnumerable<Assembly> assemblies) =>
        new(ShippedContent.Authored, ShippedContent.Baked, assemblies);

    /// <exception cref="ContentException">There is no such asset, or it is faulty.</exception>
    public T Load<T>(string name) where T : Asset => (T)Load(typeof(T), new ScalarNode(new("content", 0), name));

    /// <summary>Loads the asset that a node names; if there is none, the fault is at that node.</summary>
    public Asset Load(Type type, ScalarNode name) =>
        Find(type, name.Text) ?? throw name.Unknown(type.Name, Names(type));

    /// <summary>The asset, or null if none of that type has the name.</summary>
    public T? TryLoad<T>(string name) where T : Asset => (T?)Find(typeof(T), name);

    public IEnumerable<string> Names<T>() where T : Asset => Names(typeof(T));

    /// <summary>The asset that one particular source has under a name, or null.</summary>
    public Asset? Load(AssetSource source, string name)
    {
        if (_assets.TryGetValue((source, name), out var known))
            return Finished(known);

        _loadDepth++;
        try
        {
            return AsOneLoad(() => source.Load(name) is { } asset ? Keep(source, name, asset) : null);
        }
        finally
        {
            _loadDepth--;
        }
    }

    /// <remarks>A room's first load asks this for every sprite and sound it names, so it goes without LINQ.</remarks>
    internal Asset? Find(Type type, string name)
    {
        foreach (var source in _sources.Value)
        {
            if (!Serves(source, type))
                continue;

            var asset = _assets.TryGetValue((source, name), out var known)
                ? Finished(known)
                : source.CanBe(name, type) ? Load(source, name) : null;
            if (type.IsInstanceOfType(asset))
                return asset;
        }

        return null;
    }

    private IEnumerable<string> Names(Type type) => SourcesOf(type)
        .SelectMany(source => source.Names.Where(name => Offers(source, name, type)));

    private static bool Offers(AssetSource source, string name, Type type)
    {
        try
        {
            return source.CanBe(name, type) && !source.IsFragment(name);
        }
        catch (ContentException)
        {
            // That asset's fault belongs to whoever loads it, not to someone looking for another.
            return false;
        }
    }

    private IEnumerable<AssetSource> SourcesOf(Type type) => Sources.Where(source => Serves(source, type));

    private static bool Serves(AssetSource source, Type type) =>
        source.AssetType.IsAssignableTo(type) || type.IsAssignableTo(source.AssetType)
        || (type.IsInterface && !source.AssetType.IsSealed);

    private T[] Construct<T>() =>
    [
        .. Types.KindsOf(typeof(T)).Select(type => (T)type.GetConstructor([typeof(ContentLibrary)])!
            .Invoke(BindingFlags.DoNotWrapExceptions, null, [this], null)),
    ];
}
