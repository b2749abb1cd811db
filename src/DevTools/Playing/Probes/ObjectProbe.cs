namespace DevTools.Playing.Probes;

/// <summary>Reads something of an active object, named by its tag or its name.</summary>
internal abstract class ObjectProbe(string name, Func<SceneObject?, object?> read) : IProbe
{
    public string Usage => $"{name} OBJECT";

    public Func<GameSession, object?> Parse(Words words)
    {
        var target = words.Next("the object");
        return _ => read(Find.WithTag(target) ?? FindNamed(target));
    }

    /// <summary>An object by its name, or by its parent's name and its own ("Lid/Stone") where several share one.</summary>
    public static SceneObject? FindNamed(string target)
    {
        var slash = target.LastIndexOf('/');
        if (slash < 0)
            return Find.All<Transform>().Find(transform => transform.SceneObject.Name == target)?.SceneObject;

        var (parent, name) = (target[..slash], target[(slash + 1)..]);
        return Find.All<Transform>().Find(transform =>
            transform.SceneObject.Name == name && transform.Parent?.SceneObject.Name == parent)?.SceneObject;
    }

    internal sealed class X() : ObjectProbe("x", target => target?.Transform.Position.X);

    internal sealed class Y() : ObjectProbe("y", target => target?.Transform.Position.Y);

    /// <summary>Whether an enemy or a boss is there to fight; none for anything else.</summary>
    internal sealed class Alive() : ObjectProbe("alive", target => target?.GetComponent<Enemy>() is { } enemy
        ? enemy is { IsDead: false, IsActive: true }
        : null);

    /// <summary>The health of an enemy or a boss; none for anything else.</summary>
    internal sealed class Life() : ObjectProbe("life", target => target?.GetComponent<Health>()?.CurrentHealth);

    internal sealed class Active() : ObjectProbe("active", target => target is not null);

    /// <summary>Whether a laser is firing now; none for anything else. A script can wait for a beam to die.</summary>
    internal sealed class Lit() : ObjectProbe("lit", target => target?.GetComponent<LaserCore>()?.IsActive);
}
