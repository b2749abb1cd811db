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
    private MethodInvoker? _getter;
    private MethodInvoker? _setter;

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

    public object? GetValue(object owner) =>
        _field is null ? (_getter ??= MethodInvoker.Create(_property!.GetMethod!)).Invoke(owner) : _field.GetValue(owner);

    /// <exception cref="TargetInvocationException">A property's setter refused the value.</exception>
    public void SetValue(object owner, object? value)
    {
        if (_field is not null)
        {
            _field.SetValue(owner, value);
            return;
        }

        // An invoker passes the value without the array of arguments that the property's own SetValue makes, but
        // hands on the setter's exception as it is.
        var setter = _setter ??= MethodInvoker.Create(_property!.SetMethod!);
        try
        {
            setter.Invoke(owner, value);
        }
        catch (Exception refusal) when (refusal is not TargetInvocationException)
        {
            throw new TargetInvocationException(refusal);
        }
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
