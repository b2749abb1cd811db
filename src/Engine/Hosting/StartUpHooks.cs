/*
 * Collects the marked static methods of the given assemblies by reflection and calls them by
 * ascending order number.
 */
using System.Reflection;

namespace Engine.Hosting;

/// <summary>Finds and calls the methods marked <see cref="BeforeFirstSceneAttribute"/>.</summary>
internal static class StartUpHooks
{
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Outlives a single run, so a later run in the same process does not scan an assembly again.
    /// </summary>
    private static readonly Dictionary<Assembly, (int Order, Action Call)[]> ByAssembly = [];

    public static void Run(IEnumerable<Assembly> assemblies)
    {
        // The sort is stable, so equal orders keep the sequence of discovery; it also finishes
        // every scan before the first call.
        foreach (var hook in assemblies.SelectMany(HooksOf).OrderBy(hook => hook.Order))
            hook.Call();
    }

    private static (int Order, Action Call)[] HooksOf(Assembly assembly)
    {
        if (ByAssembly.TryGetValue(assembly, out var known))
            return known;

        // Creating the delegate throws if a marked method takes parameters or returns a value.
        return ByAssembly[assembly] =
        [
            .. from type in assembly.GetTypes()
               from method in type.GetMethods(Static)
               let mark = method.GetCustomAttribute<BeforeFirstSceneAttribute>()
               where mark is not null
               select (mark.Order, method.CreateDelegate<Action>()),
        ];
    }
}
