using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Assets;

/// <summary>A field or property that content can set.</summary>
internal sealed class BoundMember
{
    private static readonly ConcurrentDictionary<Type, BoundMember[]> Cache = new();

    private readonly AuthoredMember _access;
    private readonly bool _isRequired;

    private BoundMember(AuthoredMember access, NullabilityInfoContext context)
    {
        var nullability = access.Member is FieldInfo field
            ? context.Create(field)
            : context.Create((PropertyInfo)access.Member);
        _access = access;
        ForbidsNull = !Type.IsValueType && nullability.ReadState == NullabilityState.NotNull;
        _isRequired = access.Member.IsDefined(typeof(RequiredMemberAttribute));
    }

    public string Name => _access.Name;
    public Type Type => _access.Type;

    /// <summary>A reference that is not declared nullable, so content or an initialiser has to fill it.</summary>
    public bool ForbidsNull { get; }

    /// <summary>A type's authored members; for a plain record that marks none, its public settable ones.</summary>
    public static BoundMember[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    /// <summary>Whether it is a fault that content has left this member out.</summary>
    public bool IsMissingFrom(object owner) => _isRequired || (ForbidsNull && _access.GetValue(owner) == null);

    public void Set(object owner, object? value) => _access.SetValue(owner, value);

    private static BoundMember[] Collect(Type type)
    {
        IEnumerable<AuthoredMember> members = AuthoredMember.Of(type);
        if (!members.Any() && !type.IsAssignableTo(typeof(EngineObject)))
        {
            members = type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
                .Where(IsSettable)
                .Select(member => new AuthoredMember(member));
        }

        var context = new NullabilityInfoContext();
        return [.. members.Select(member => new BoundMember(member, context))];
    }

    private static bool IsSettable(MemberInfo member) => member is FieldInfo
        || (member is PropertyInfo { SetMethod.IsPublic: true } property && property.GetIndexParameters().Length == 0);
}
