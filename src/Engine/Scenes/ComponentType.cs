using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>What the engine needs to know about a class of components, worked out once.</summary>
internal sealed class ComponentType
{
    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private ComponentType(Type type)
    {
        var isBehaviour = type.IsAssignableTo(typeof(Behaviour));

        // Colliders, renderers and their like come first, so that any behaviour finds them in place.
        Order = isBehaviour ? type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0 : int.MinValue;
        Companions = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requires => requires.Companion)];
        HasFrame = isBehaviour && Overrides(type, nameof(Behaviour.OnFrame));
        HasLateFrame = isBehaviour && Overrides(type, nameof(Behaviour.OnLateFrame));
    }

    public int Order { get; }

    public Type[] Companions { get; }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>Whether a behaviour class has its own version of a hook.</summary>
    public static bool Overrides(Type type, string hook) =>
        type.GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Behaviour));
}
