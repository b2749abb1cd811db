/*
 * Lends out tweens for reuse: Pop takes one or makes one, and a tween's DoDestroy pushes it back.
 */
namespace Orvex.Tween.Core;

/// <summary>The idle tween objects of one class.</summary>
public static class TweenObjectPool<T>
    where T : class, ITween, new()
{
    /// <summary>Bounds only <see cref="Prewarm"/>.</summary>
    public const int MaxCapacity = 30;
    public const int DefaultCapacity = 3;

    private static readonly Stack<T> tweenObjects = new(DefaultCapacity);

    public static T Pop() => tweenObjects.TryPop(out var tween) ? tween : new T();

    public static void Push(T tween)
    {
        // The same object stacked twice would be handed to two callers at once.
        if (!tweenObjects.Contains(tween))
            tweenObjects.Push(tween);
    }

    /// <summary>
    /// Adds to what is already idle. A count of 50 adds 30, and zero or less adds none.
    /// </summary>
    public static void Prewarm(int count)
    {
        for (var i = 0; i < Math.Min(count, MaxCapacity); i++)
            tweenObjects.Push(new T());
    }

    public static void Clear() => tweenObjects.Clear();

    public static int GetCount() => tweenObjects.Count;
}
