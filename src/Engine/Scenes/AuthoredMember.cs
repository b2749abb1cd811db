using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>, looked up once per type.</summary>
public sealed class AuthoredMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    internal AuthoredMember(MemberInfo member)
    {
        Member = member;
        _property = member as PropertyInfo;
        _field = member as FieldInfo ?? BackingFieldOfReadOnly(_property!);
        Type = _field?.FieldType ?? _property!.PropertyType;
    }

    public MemberInfo Member { get; }

    public string Name => Member.Name;

    public Type Type { get; }

    /// <summary>The authored members of a type, those of its base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Collect);

    public object? GetValue(object owner) => _field is null ? _property!.GetValue(owner) : _field.GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        if (_field is null)
            _property!.SetValue(owner, value);
        else
            _field.SetValue(owner, value);
    }

    private static AuthoredMember[] Collect(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(member => new AuthoredMember(member)),
    ];

    private static FieldInfo? BackingFieldOfReadOnly(PropertyInfo property) =>
        property.CanWrite
            ? null
            : property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
                ?? throw new InvalidOperationException($"{property.DeclaringType}.{property.Name} cannot be set.");
}
