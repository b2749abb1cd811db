/*
 * Builds objects from content by matching keys to constructor parameters and bound members. A list
 * is first turned into a map, each item keyed by the parameter or member at its position, so both
 * forms share one path. Construct checks the keys, passes what the parameters take, and hands the
 * rest to Fill, which sets members and then reports a required one that is missing. Parameters and
 * members of type SourceLine are not authored: they receive the map's line.
 */
using System.Reflection;

namespace Engine.Assets;

/// <summary>Makes and fills records: by name from a map, or by position from a list.</summary>
internal static class RecordBinding
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Types with more members use a heap array, which bounds the flags of one fill to 256 bytes of
    /// stack.
    /// </summary>
    private const int MostMembersOnTheStack = 256;

    public static object Create(ContentBinder binder, Type type, ContentNode node)
    {
        if (node is MapNode fields)
            return CreateByName(binder, type, fields);

        var items = node.IsNull ? throw node.Expected($"a {type.Name}") : node.AsList();
        // The first public constructor that fits the count is taken: one with (x, y, z = 0)
        // accepts two or three items, but not one or four.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => Takes(candidate, items.Count));
        var names = constructor?.GetParameters().Where(IsWritten).Select(parameter => parameter.Name!).ToList()
            ?? [.. BoundMember.Of(type).Where(m => m.Type != typeof(SourceLine)).Select(m => m.Name)];
        // Without a constructor there are no defaults to fill a gap, so the counts must be equal.
        // With one, Takes has ensured that there are at least as many names as items, which keeps
        // names[i] in range.
        if (constructor == null && names.Count != items.Count)
            throw node.Expected($"a {type.Name}, as [{string.Join(", ", names.Select(FieldName.Plain))}] or by name");

        // Each made-up key carries its item's line, so that an error about the key points at the
        // item.
        var entries = items.Select((item, i) => new MapEntry(new ScalarNode(item.Line, names[i]), item));
        var named = new MapNode(node.Line, [.. entries]);
        // The constructor chosen by count is used directly, as CreateByName would choose again by
        // its own rule.
        return constructor == null ? CreateByName(binder, type, named) : Construct(binder, constructor, named);
    }

    /// <summary>
    /// The target exists already, so no key counts as used up by a constructor.
    /// </summary>
    public static void Fill(ContentBinder binder, object target, MapNode fields) => Fill(binder, target, fields, []);

    private static bool IsWritten(ParameterInfo parameter) => parameter.ParameterType != typeof(SourceLine);

    private static bool Takes(ConstructorInfo constructor, int count)
    {
        var parameters = Array.FindAll(constructor.GetParameters(), IsWritten);
        return count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.HasDefaultValue);
    }

    private static object CreateByName(ContentBinder binder, Type type, MapNode fields)
    {
        var constructor = type.GetConstructor(AnyInstance, Type.EmptyTypes);
        // A parameterless constructor, even a private one, comes first; failing that, the longest
        // public one. A struct that has bound members and no parameter defaults skips this and is
        // filled member by member instead. With no public constructor MaxBy gives null, which
        // leaves a class to the error below.
        if (constructor == null && (!type.IsValueType || BoundMember.Of(type).Length == 0 || HasDefaults(type)))
            constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        if (constructor != null)
            return Construct(binder, constructor, fields);
        if (!type.IsValueType)
            throw fields.Error($"a {type.Name} cannot be authored");

        // The struct stays boxed while it is filled; unboxing it first would set the fields of a
        // copy.
        var record = Activator.CreateInstance(type)!;
        Fill(binder, record, fields);
        return record;
    }

    /// <summary>A struct's defaults live in its constructor, if that has any; otherwise all may be left out.</summary>
    private static bool HasDefaults(Type type) => type.GetConstructors()
        .Any(constructor => constructor.GetParameters().Any(parameter => parameter.HasDefaultValue));

    private static object Construct(ContentBinder binder, ConstructorInfo constructor, MapNode fields)
    {
        var parameters = constructor.GetParameters();
        var names = Array.ConvertAll(parameters, parameter => parameter.Name!);
        var members = BoundMember.Of(constructor.DeclaringType!);

        // A misspelt key explains a missing one, so it is reported first.
        foreach (var (key, _) in fields)
        {
            // Called only for the error it throws when the key is neither a parameter nor a
            // member.
            if (IndexOfSame(names, key.Text) < 0)
                Match(constructor.DeclaringType!, members, key, names);
        }

        var arguments = Array.ConvertAll(parameters, parameter => Argument(binder, parameter, fields));
        // An exception from the constructor arrives as its own type, not wrapped in a
        // TargetInvocationException. Names goes on to Fill so that keys already passed as
        // arguments are not set a second time.
        var record = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Fill(binder, record, fields, names);
        return record;
    }

    private static object? Argument(ContentBinder binder, ParameterInfo parameter, MapNode fields)
    {
        if (!IsWritten(parameter))
            return fields.Line;
        if (ValueOfSame(fields, parameter.Name!) is { } node)
        {
            // A key that is present but binds to null does not fall back to the parameter's
            // default: it is an error unless the parameter is nullable.
            return binder.Bind(parameter.ParameterType, node)
                ?? (AllowsNull(parameter) ? null : throw node.Expected("a value"));
        }

        // Invoke replaces Type.Missing with the declared default.
        if (parameter.HasDefaultValue)
            return Type.Missing;
        return AllowsNull(parameter) ? null : throw Missing(fields, parameter.Member.DeclaringType!, parameter.Name!);
    }

    /// <summary>
    /// Covers both int? and string?. A reference type compiled without nullable annotations has an
    /// unknown state, and so counts as not allowing null.
    /// </summary>
    private static bool AllowsNull(ParameterInfo parameter) =>
        new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable;

    private static void Fill(ContentBinder binder, object target, MapNode fields, string[] constructed)
    {
        var type = target.GetType();
        var members = BoundMember.Of(type);

        // Every object of a room is filled here the first time the room loads, so this makes no set and no closure.
        var stated = members.Length <= MostMembersOnTheStack ? stackalloc bool[members.Length] : new bool[members.Length];
        foreach (var (key, node) in fields)
        {
            if (IndexOfSame(constructed, key.Text) >= 0)
                continue;

            var index = IndexOfMatch(type, members, key, constructed);
            // Keys are compared by the member they resolve to, as two different spellings can
            // reach the same one.
            if (stated[index])
                throw key.Error($"duplicate key: '{key}' is already given under another spelling");
            stated[index] = true;
            Set(members[index], target, binder.Bind(members[index].Type, node), key);
        }

        for (var i = 0; i < members.Length; i++)
        {
            // Runs after the keys, so the map's line replaces anything set before.
            if (members[i].Type == typeof(SourceLine))
                members[i].Set(target, fields.Line);
            else if (!stated[i] && members[i].IsMissingFrom(target))
                throw Missing(fields, type, members[i].Name);
        }
    }

    private static void Set(BoundMember member, object target, object? value, ScalarNode key)
    {
        if (value == null && member.ForbidsNull)
            throw key.Error($"'{key}' needs a value");

        // A setter that rejects its value with an argument or format error is reported at the
        // key's line; other exceptions pass through unchanged.
        try
        {
            member.Set(target, value);
        }
        catch (TargetInvocationException error) when (error.InnerException is ArgumentException or FormatException)
        {
            throw key.Error($"'{key}' does not take this value: {error.InnerException.Message}");
        }
    }

    private static BoundMember Match(Type type, BoundMember[] members, ScalarNode key, string[] otherNames) =>
        members[IndexOfMatch(type, members, key, otherNames)];

    /// <summary>The member of exactly the key's name, else of the same name spelt another way.</summary>
    private static int IndexOfMatch(Type type, BoundMember[] members, ScalarNode key, string[] otherNames)
    {
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Name == key.Text)
                return i;
        }

        for (var i = 0; i < members.Length; i++)
        {
            if (FieldName.Same(members[i].Name, key.Text))
                return i;
        }

        // Constructor parameters are listed beside the members, since a key may name either.
        throw key.Unknown($"{type.Name} field", members.Select(m => m.Name).Concat(otherNames).Select(FieldName.Plain));
    }

    private static ContentNode? ValueOfSame(MapNode fields, string name)
    {
        foreach (var (key, value) in fields)
        {
            if (FieldName.Same(key.Text, name))
                return value;
        }

        return null;
    }

    /// <summary>
    /// Gives -1 when nothing matches, as it does for an empty array.
    /// </summary>
    private static int IndexOfSame(string[] names, string name)
    {
        for (var i = 0; i < names.Length; i++)
        {
            if (FieldName.Same(names[i], name))
                return i;
        }

        return -1;
    }

    private static ContentException Missing(MapNode fields, Type type, string name) =>
        fields.Error($"{type.Name} needs '{FieldName.Plain(name)}'");
}
