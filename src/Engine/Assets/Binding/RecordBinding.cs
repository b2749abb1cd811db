using System.Reflection;

namespace Engine.Assets;

/// <summary>Makes and fills records: by name from a map, or by position from a list.</summary>
internal static class RecordBinding
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object Create(ContentBinder binder, Type type, ContentNode node)
    {
        if (node is MapNode fields)
            return CreateByName(binder, type, fields);

        var items = node.IsNull ? throw node.Expected($"a {type.Name}") : node.AsList();
        var constructor = type.GetConstructors().FirstOrDefault(candidate => Takes(candidate, items.Count));
        var names = constructor?.GetParameters().Where(IsWritten).Select(parameter => parameter.Name!).ToList()
            ?? [.. BoundMember.Of(type).Where(m => m.Type != typeof(SourceLine)).Select(m => m.Name)];
        if (constructor == null && names.Count != items.Count)
            throw node.Expected($"a {type.Name}, as [{string.Join(", ", names.Select(FieldName.Plain))}] or by name");

        var entries = items.Select((item, i) => new MapEntry(new ScalarNode(item.Line, names[i]), item));
        var named = new MapNode(node.Line, [.. entries]);
        return constructor == null ? CreateByName(binder, type, named) : Construct(binder, constructor, named);
    }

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
        if (constructor == null && (!type.IsValueType || BoundMember.Of(type).Length == 0 || HasDefaults(type)))
            constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        if (constructor != null)
            return Construct(binder, constructor, fields);
        if (!type.IsValueType)
            throw fields.Error($"a {type.Name} cannot be authored");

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
            if (!names.Any(name => FieldName.Same(name, key.Text)))
                Match(constructor.DeclaringType!, members, key, names);
        }

        var arguments = Array.ConvertAll(parameters, parameter => Argument(binder, parameter, fields));
        var record = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Fill(binder, record, fields, names);
        return record;
    }

    private static object? Argument(ContentBinder binder, ParameterInfo parameter, MapNode fields)
    {
        if (!IsWritten(parameter))
            return fields.Line;
        if (fields.FirstOrDefault(entry => FieldName.Same(entry.Key.Text, parameter.Name!)).Value is { } node)
        {
            return binder.Bind(parameter.ParameterType, node)
                ?? (AllowsNull(parameter) ? null : throw node.Expected("a value"));
        }

        if (parameter.HasDefaultValue)
            return Type.Missing;
        return AllowsNull(parameter) ? null : throw Missing(fields, parameter.Member.DeclaringType!, parameter.Name!);
    }

    private static bool AllowsNull(ParameterInfo parameter) =>
        new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable;

    private static void Fill(ContentBinder binder, object target, MapNode fields, string[] constructed)
    {
        var type = target.GetType();
        var members = BoundMember.Of(type);
        var stated = new HashSet<BoundMember>();
        foreach (var (key, node) in fields)
        {
            if (constructed.Any(name => FieldName.Same(name, key.Text)))
                continue;

            var member = Match(type, members, key, constructed);
            if (!stated.Add(member))
                throw key.Error($"duplicate key: '{key}' is already given under another spelling");
            Set(member, target, binder.Bind(member.Type, node), key);
        }

        foreach (var member in members)
        {
            if (member.Type == typeof(SourceLine))
                member.Set(target, fields.Line);
            else if (!stated.Contains(member) && member.IsMissingFrom(target))
                throw Missing(fields, type, member.Name);
        }
    }

    private static void Set(BoundMember member, object target, object? value, ScalarNode key)
    {
        if (value == null && member.ForbidsNull)
            throw key.Error($"'{key}' needs a value");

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
        Array.Find(members, member => member.Name == key.Text)
        ?? Array.Find(members, member => FieldName.Same(member.Name, key.Text))
        ?? throw key.Unknown($"{type.Name} field",
            members.Select(m => m.Name).Concat(otherNames).Select(FieldName.Plain));

    private static ContentException Missing(MapNode fields, Type type, string name) =>
        fields.Error($"{type.Name} needs '{FieldName.Plain(name)}'");
}
