using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Storage;

/// <summary>A field of a saved record, with its name in the file.</summary>
internal sealed record SavedField(string Name, FieldInfo Field)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedField[]> Cache = new();

    /// <summary>The saved fields in declaration order, those of base classes first.</summary>
    public static SavedField[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>What stands in for null: an empty text, an empty list, a record with its defaults.</summary>
    public static object Blank(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        return type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) != null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
    }

    private static SavedField[] Collect(Type type)
    {
        // Vectors and colours are stored as {"x":1,"y":2}, without knowing about storage.
        if (type.IsValueType && type.Namespace == typeof(Vector2).Namespace)
            return [.. Fields(type).Select(field => new SavedField(NameOf(field).ToLowerInvariant(), field))];

        var saved = Lineage(type).SelectMany(Fields).Where(IsSaved);
        return saved.Select(field => new SavedField(NameOf(field), field)).ToArray() is { Length: > 0 } fields
            ? fields
            : throw new NotSupportedException($"{type} has no [Saved] field, so nothing of it would be stored.");
    }

    private static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : Lineage(type.BaseType).Append(type);

    private static IEnumerable<FieldInfo> Fields(Type type) => type.GetFields(Declared).OrderBy(f => f.MetadataToken);

    private static bool IsSaved(FieldInfo field) =>
        field.IsDefined(typeof(SavedAttribute))
        || field.DeclaringType!.GetProperty(NameOf(field), Declared)?.IsDefined(typeof(SavedAttribute)) == true;

    private static string NameOf(FieldInfo field) =>
        field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
