namespace Baker.Pipeline;

/// <summary>How a bake went: the sources that had to be baked, out of how many, and what was wrong.</summary>
public sealed record BakeResult(IReadOnlyList<string> Baked, int SourceCount, IReadOnlyList<ContentException> Faults)
{
    /// <summary>The faults as the content check reads them back, one a line: <c>file:line: problem</c>.</summary>
    public IEnumerable<string> FaultLines => Faults.Select(fault => $"{fault.Line.File}:{fault.Line.Number}: {fault.Problem}");
}
