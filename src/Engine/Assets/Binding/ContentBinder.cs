using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Assets;

/// <summary>
/// Turns nodes into values of a given type, and lets nothing pass that it does not understand. On its own it reads
/// plain data; the binder of a <see cref="ContentLibrary"/> also resolves the names of assets.
/// </summary>
public class ContentBinder(Palette? palette = null)
{
    private static readonly MethodInfo CallReadMethod =
        typeof(ContentBinder).GetMethod(nameof(CallRead), BindingFlags.NonPublic | BindingFlags.Instance)!;

    // Asked of nearly every value of a room, so each type's answer is kept.
    private static readonly ConcurrentDictionary<Type, MethodInfo?> OwnReaders = new();

    // Made when first needed: a room's first load makes a binder for each of its objects, and few of them ask.
    private Dictionary<Assembly, TypeIndex>? _typesByAssembly;

    public Palette Palette { get; } = palette ?? Palette.Empty;

    public T Bind<T>(ContentNode node) => (T)(Bind(typeof(T), node) ?? throw node.Expected("a value"));

    /// <summary>The value that a node stands for. Nothing gives null, or an empty collection.</summary>
    public object? Bind(Type type, ContentNode node)
    {
        if (type.IsAssignableTo(typeof(ContentNode)))
            return type == typeof(MapNode) ? node.AsMap() : type == typeof(ListNode) ? node.AsList() : AsIs(type, node);
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.IsNull ? null : Bind(underlying, node);
        if (TryBindEngineType(type, node, out var value))
            return value;
        if (type == typeof(Color))
            return Palette.ReadColour(node);
        if (CollectionShape.Of(type) is { } collection)
            return BindCollection(collection, node);
        if (node.IsNull && !type.IsValueType)
            return null;

        return PlainValues.TryRead(type, node) ?? MathsForms.TryRead(type, node, this) ?? BindRecord(type, node);
    }

    /// <summary>Sets the members of an existing object, and insists on those that may not stay null.</summary>
    public void Fill(object target, MapNode fields) => RecordBinding.Fill(this, target, fields);

    /// <summary>Reads the types that only make sense inside a running game.</summary>
    private protected virtual bool TryBindEngineType(Type type, ContentNode node, out object? value)
    {
        value = null;
        return false;
    }

    /// <summary>Where to look for the kinds of a base type.</summary>
    private protected virtual TypeIndex TypesFor(Type baseType)
    {
        _typesByAssembly ??= [];
        if (!_typesByAssembly.TryGetValue(baseType.Assembly, out var index))
            _typesByAssembly[baseType.Assembly] = index = new TypeIndex([baseType.Assembly]);
        return index;
    }

    /// <summary>Reads <c>Kind: { fields }</c>. Without a kind, the declared type stands if it is concrete.</summary>
    internal (Type Type, ContentNode Fields) ChooseKind(Type declared, ContentNode node)
    {
        var kind = node is MapNode { TopLayer: [var only] } ? only.Key : node as ScalarNode;
        if (kind == null && declared.IsAbstract)
            throw node.Expected($"a kind of {declared.Name}, as 'Kind: {{ fields }}'");
        if (kind == null || declared.IsSealed)
            return (declared, node);

        var types = TypesFor(declared);
        var type = declared.IsAbstract ? types.Resolve(kind, declared, declared.Name) : types.Find(kind, declared);
        if (type == null)
            return (declared, node);

        var fields = node is MapNode map ? map[kind.Text] : null;
        return (type, fields is null or { IsNull: true } ? new MapNode(kind.Line, []) : fields);
    }

    private static ContentNode AsIs(Type type, ContentNode node) => type == typeof(ScalarNode) ? node.AsScalar() : node;

    private object BindRecord(Type declared, ContentNode node)
    {
        var (type, fields) = HasOwnForm(declared) ? (declared, node) : ChooseKind(declared, node);
        return HasOwnForm(type)
            ? ReadOwnForm(type, fields)
            : RecordBinding.Create(this, type, fields);
    }

    private protected static bool HasOwnForm(Type type) => OwnReaderOf(type) is not null;

    private protected object ReadOwnForm(Type type, ContentNode node) =>
        OwnReaderOf(type)!.Invoke(this, BindingFlags.DoNotWrapExceptions, null, [node], null)!;

    private static MethodInfo? OwnReaderOf(Type type) => OwnReaders.GetOrAdd(type, static type =>
        Array.Exists(type.GetInterfaces(), contract => contract.IsGenericType
            && contract.GetGenericTypeDefinition() == typeof(IReadable<>) && contract.GenericTypeArguments[0] == type)
            ? CallReadMethod.MakeGenericMethod(type)
            : null);

    private T CallRead<T>(ContentNode node) where T : IReadable<T> => T.Read(node, this);

    private object BindCollection(CollectionShape shape, ContentNode node)
    {
        if (shape.KeyType == null)
            return shape.Create([.. node.AsList().Select(item => BindItem(shape.ItemType, item))]);

        var dictionary = shape.CreateDictionary();
        foreach (var (name, item) in node.AsMap())
        {
            var key = Bind(shape.KeyType, name) ?? throw name.Expected("a key");
            if (dictionary.Contains(key))
                throw name.Error($"duplicate key '{name}'");
            dictionary[key] = BindItem(shape.ItemType, item);
        }

        return dictionary;
    }

    // A gap has to be spelt out, because an empty item is more often a slip, such as an unquoted #colour.
    private object? BindItem(Type type, ContentNode item) => Bind(type, item)
        ?? (item is ScalarNode { Text: "" } ? throw item.Expected("a value, or null") : null);
}
