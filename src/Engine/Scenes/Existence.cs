using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>A destroyed object stays referenced, so <c>!= null</c> and <c>?.</c> cannot tell that it is gone.</summary>
public static class Existence
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The same test for a reference held through an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? target) =>
        target is not (null or EngineObject { IsDestroyed: true });

    /// <summary>The reference itself while it exists, else null; makes <c>?.</c> and <c>??</c> safe.</summary>
    public static T? OrNull<T>(this T? target)
        where T : class => target.Exists() ? target : null;
}
