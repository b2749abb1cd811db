using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Engine.Animation;

/// <summary>Reads and writes a number or flag deep inside an object, such as <c>Color.A</c>, without boxing.</summary>
internal sealed record NumberAccess(Func<object, float> Get, Action<object, float> Set)
{
    private static readonly ConcurrentDictionary<(Type, string), NumberAccess> Known = new();

    public static NumberAccess Activity { get; } = new(
        static owner => ((SceneObject)owner).IsActive ? 1f : 0f,
        static (owner, value) => ((SceneObject)owner).SetActive(value >= 0.5f));

    /// <exception cref="ArgumentException">A member is missing or cannot be written.</exception>
    /// <exception cref="InvalidOperationException">The last member is not a number or flag.</exception>
    public static NumberAccess Of(Type type, string members) => Known.GetOrAdd((type, members), Compile);

    private static NumberAccess Compile((Type Type, string Members) key)
    {
        var owner = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(float));
        var names = key.Members.Split('.');
        Expression root = Expression.Convert(owner, key.Type);
        var leaf = names.Aggregate(root, Expression.PropertyOrField);
        var isFlag = leaf.Type == typeof(bool);
        Expression read = isFlag
            ? Expression.Condition(leaf, Expression.Constant(1f), Expression.Constant(0f))
            : Expression.Convert(leaf, typeof(float));
        Expression written = isFlag
            ? Expression.GreaterThanOrEqual(value, Expression.Constant(0.5f))
            : Expression.Convert(value, leaf.Type);
        return new NumberAccess(
            Expression.Lambda<Func<object, float>>(read, owner).Compile(),
            Expression.Lambda<Action<object, float>>(Assign(root, names, written), owner, value).Compile());
    }

    private static Expression Assign(Expression owner, ReadOnlySpan<string> names, Expression value)
    {
        var member = Expression.PropertyOrField(owner, names[0]);
        if (names.Length == 1)
            return Expression.Assign(member, value);

        if (!member.Type.IsValueType)
            return Assign(member, names[1..], value);

        // A struct comes out of its property as a copy, which has to be put back.
        var copy = Expression.Variable(member.Type);
        return Expression.Block(
            [copy], Expression.Assign(copy, member), Assign(copy, names[1..], value), Expression.Assign(member, copy));
    }
}
