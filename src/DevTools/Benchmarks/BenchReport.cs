namespace DevTools.Benchmarks;

/// <summary>Prints a benchmark's figures, one <c>name value</c> line each.</summary>
internal sealed class BenchReport(TextWriter output)
{
    public void Add(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
