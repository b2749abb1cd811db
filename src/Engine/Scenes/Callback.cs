using System.Reflection;

namespace Engine.Scenes;

/// <summary>A list of calls that content wires up, and to which code may add listeners.</summary>
public sealed class Callback
{
    public event Action? Invoked;

    [Authored] public List<AuthoredCall> Calls { get; private set; } = [];

    public void Invoke()
    {
        foreach (var call in Calls)
            call.Invoke();
        Invoked?.Invoke();
    }
}

/// <summary>
/// A <see cref="Callback"/> that hands a value to each call that has no argument of its own but takes one. The game may
/// give a kind of these a name of its own by deriving from it.
/// </summary>
public class Callback<T>
{
    public event Action<T>? Invoked;

    [Authored] public List<AuthoredCall> Calls { get; private set; } = [];

    public void Invoke(T value)
    {
        foreach (var call in Calls)
            call.Invoke(value);
        Invoked?.Invoke(value);
    }
}

/// <summary>A public method or property setter of an object or component, with at most one argument.</summary>
public sealed class AuthoredCall
{
    [Authored] public EngineObject Target { get; set; } = null!;

    [Authored] public MethodInfo Method { get; set; } = null!;

    [Authored] public object? Argument { get; set; }

    /// <summary>Does nothing once the target is destroyed.</summary>
    public void Invoke(object? value = null)
    {
        if (!Target.Exists())
            return;

        object?[]? arguments = Method.GetParameters().Length == 0 ? null : [Argument ?? value];
        Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
