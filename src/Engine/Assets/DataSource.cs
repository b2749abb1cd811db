/*
 * Serves data assets by name to the content library. Names are gathered from the files, Describe
 * finds the YAML map behind one, and Merge turns that map into a type and its fields, laid over
 * those of its bases. Load then creates the object and has the library fill it.
 */
namespace Engine.Assets;

/// <summary>The data assets in <c>content/data</c>: one to a file, or several under its <c>assets</c> key.</summary>
internal sealed class DataSource(ContentLibrary library) : AssetSource(library, typeof(DataAsset))
{
    private const string GroupKey = "assets";

    private readonly IReadOnlyDictionary<string, ContentFile> _files = library.Authored.Named("data", ".yaml");

    public override IEnumerable<string> Names => _files.SelectMany(file => NamesIn(file.Key, file.Value));

    /// <summary>
    /// The key is read from the asset's own map alone, so an asset built on an abstract base is not
    /// itself a fragment.
    /// </summary>
    public override bool IsFragment(string name) => Describe(name)!.Find("abstract")?.AsBool() == true;

    public override bool CanBe(string name, Type type) =>
        Describe(name) is { } description && Merge(description, [name]).Type.IsAssignableTo(type);

    public override Asset? Load(string name)
    {
        if (Describe(name) is not { } description)
            return null;

        var (type, fields) = Merge(description, [name]);
        var asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        // Keep comes before Fill, because filling can load other assets, and one that refers back
        // here needs to find this object rather than start a second load.
        Keep(name, asset);
        Library.Fill(asset, fields, Library.Binder);
        return asset;
    }

    private static MapNode? GroupIn(ContentFile file) =>
        file.ReadYaml() is MapNode map && map.Find(GroupKey) != null ? map.Allow(GroupKey)[GroupKey].AsMap() : null;

    private static IEnumerable<string> NamesIn(string name, ContentFile file)
    {
        try
        {
            // GroupIn runs at once although Select is lazy, so a faulty file throws inside this
            // try.
            return GroupIn(file)?.Select(entry => $"{name}/{entry.Key}") ?? [name];
        }
        catch (ContentException)
        {
            // One broken file must not hide the others' names; loading this one reports what is wrong with it.
            return [name];
        }
    }

    private MapNode? Describe(string name)
    {
        if (_files.TryGetValue(name, out var file))
            return GroupIn(file) == null ? file.ReadYaml().AsMap() : null;

        // With no file of the full name, 'foes/small/rat' means the entry 'rat' in the group file
        // 'foes/small'.
        var slash = name.LastIndexOf('/');
        return slash > 0 && _files.TryGetValue(name[..slash], out file)
            ? GroupIn(file)?.Find(name[(slash + 1)..])?.AsMap()
            : null;
    }

    private (Type Type, MapNode Fields) Merge(MapNode description, string[] variants)
    {
        if (description.Without("base", "abstract") is not [var (typeName, stated)])
            throw description.Error("a data asset is one 'Type: { fields }', with an optional 'base'");

        var type = Library.Types.Resolve(typeName, typeof(DataAsset), "data asset type");
        var fields = new MapNode(typeName.Line, stated.AsMap());
        if (description.Find("base")?.AsScalar() is not { } baseName)
            return (type, fields);
        // The chain so far is in variants: if a builds on b and b on a, the second call holds [a,
        // b] and meets a again.
        if (variants.Contains(baseName.Text))
            throw baseName.Error($"bases form a cycle: {string.Join(" > ", variants)} > {baseName}");

        var inherited = Describe(baseName.Text) ?? throw baseName.Unknown("data asset", Names);
        // Only the base's fields are taken over; the type stays the one stated here.
        return (type, fields.Over(Merge(inherited, [.. variants, baseName.Text]).Fields));
    }
}
