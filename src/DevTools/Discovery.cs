namespace DevTools;

/// <summary>Finds the tools' commands, benchmarks and play steps, so that adding one takes a single new file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> CreateAll<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;
}
