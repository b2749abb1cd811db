using System.Runtime.CompilerServices;

namespace Orvex.Tween.Core;

/// <summary>
/// Ids for targets that are not engine objects. Hash codes would not do: two methods of one object share theirs.
/// The ids lie below -1, clear of every instance id, and are forgotten along with their owners.
/// </summary>
internal static class TweenTargetIds
{
    private static readonly ConditionalWeakTable<object, Dictionary<object, int>> ByOwner = [];
    private static readonly object StaticMethods = new();
    private static int _lastId = -1;

    /// <summary>The same for the same method of the same object.</summary>
    public static int Of(Delegate callback) => Of(callback.Target ?? StaticMethods, callback);

    public static int Of(Array array) => Of(array, array);

    private static int Of(object owner, object target)
    {
        var ids = ByOwner.GetOrCreateValue(owner);
        return ids.TryGetValue(target, out var id) ? id : ids[target] = --_lastId;
    }
}
