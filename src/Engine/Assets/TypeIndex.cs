using System.Reflection;

namespace Engine.Assets;

/// <summary>Finds the concrete types that content names. A namespace is needed only to tell two apart.</summary>
public sealed class TypeIndex
{
    private readonly ILookup<string, Type> _byName;
    private readonly Dictionary<(string Name, Type BaseType), Type?> _found = [];

    // Scenes are planned on another thread while the game binds content on its own.
    private readonly Lock _guard = new();

    public TypeIndex(IEnumerable<Assembly> assemblies) => _byName = assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
        .ToLookup(type => type.Name);

    /// <summary>Every concrete type that can stand for the given one, in order of name.</summary>
    public IEnumerable<Type> KindsOf(Type baseType) => _byName
        .SelectMany(group => group)
        .Where(baseType.IsAssignableFrom)
        .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <param name="kind">What to call such a type in a message.</param>
    public Type Resolve(ScalarNode name, Type baseType, string kind) =>
        Find(name, baseType) ?? throw name.Unknown(kind, KindsOf(baseType).Select(type => type.Name));

    public Type? Find(ScalarNode name, Type baseType)
    {
        lock (_guard)
        {
            if (!_found.TryGetValue((name.Text, baseType), out var type))
                _found[(name.Text, baseType)] = type = Search(name, baseType);
            return type;
        }
    }

    private Type? Search(ScalarNode name, Type baseType)
    {
        var suffix = "." + name.Text;
        var matches = _byName[name.Text[(name.Text.LastIndexOf('.') + 1)..]]
            .Where(type => baseType.IsAssignableFrom(type))
            .Where(type => $".{FullName(type)}".EndsWith(suffix, StringComparison.Ordinal))
            .ToList();
        if (matches.Count < 2)
            return matches.FirstOrDefault();

        return matches.Find(type => FullName(type) == name.Text)
            ?? throw name.Error($"'{name}' is ambiguous; write {string.Join(" or ", matches.Select(FullName))}");
    }

    private static string FullName(Type type) => type.FullName!.Replace('+', '.');
}
