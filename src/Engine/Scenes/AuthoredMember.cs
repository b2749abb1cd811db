using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Engine.Scenes;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>, looked up once per type.</summary>
public sealed class AuthoredMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// How many times a member is copied through reflection before it gets a copier of its own. Most members are
    /// copied only once or twice, when the game starts; those of the rooms' objects are copied at every visit.
    /// </summary>
    private const int CopiesBeforeCompiling = 4;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;
    private MethodInvoker? _getter;
    private MethodInvoker? _setter;
    private int _copies;
    private Action<object, object>? _copier;

    internal AuthoredMember(MemberInfo member)
    {
        Member = member;
        _property = member as PropertyInfo;
        _field = member as FieldInfo ?? BackingFieldOfReadOnly(_property!);
        Type = _field?.FieldType ?? _property!.PropertyType;
        var held = Nullable.GetUnderlyingType(Type) ?? Type;
        IsPlainValue = Type == typeof(string) || held.IsValueType && Of(held).Length == 0;
    }

    public MemberInfo Member { get; }

    public string Name => Member.Name;

    public Type Type { get; }

    /// <summary>
    /// Whether every value of the member is shared by a copy as it is: a string, or a value that holds no authored
    /// members.
    /// </summary>
    internal bool IsPlainValue { get; }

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

    /// <summary>
    /// Gives the member of <paramref name="to"/> the value it has in <paramref name="from"/>, both of a class type that
    /// declares or inherits it; the same as setting what was got, without boxing the value where it
    /// <see cref="IsPlainValue"/>.
    /// </summary>
    /// <exception cref="TargetInvocationException">A property's setter refused the value.</exception>
    internal void CopyPlain(object from, object to)
    {
        if (_copier is null && ++_copies > CopiesBeforeCompiling)
            _copier = CompileCopier();
        if (_copier is null)
        {
            SetValue(to, GetValue(from));
            return;
        }

        try
        {
            _copier(from, to);
        }
        catch (Exception refusal) when (refusal is not TargetInvocationException)
        {
            throw new TargetInvocationException(refusal);
        }
    }

    private Action<object, object> CompileCopier()
    {
        var owner = Member.DeclaringType!;
        var method = new DynamicMethod($"Copy{Name}", null, [typeof(object), typeof(object)], owner, skipVisibility: true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, owner);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, owner);
        if (_field is not null)
        {
            code.Emit(OpCodes.Ldfld, _field);
            code.Emit(OpCodes.Stfld, _field);
        }
        else
        {
            code.Emit(OpCodes.Callvirt, _property!.GetMethod!);
            code.Emit(OpCodes.Callvirt, _property.SetMethod!);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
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
