namespace Engine.Scenes;

/// <summary>An exception from a hook, routine or listener, together with where and when it happened.</summary>
public sealed class ComponentFaultException(object? source, Exception cause)
    : Exception($"{source ?? "A task"} failed in frame {Time.Frame}: {cause.Message}", cause);
