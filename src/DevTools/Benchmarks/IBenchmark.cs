namespace DevTools.Benchmarks;

/// <summary>A set of measurements that <c>./dev bench NAME</c> runs. Several may share a name.</summary>
internal interface IBenchmark
{
    string Name { get; }

    void Run(BenchReport report);
}
