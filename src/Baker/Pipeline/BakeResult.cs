namespace Baker.Pipeline;

/// <summary>How a bake went: the sources that had to be baked, out of how many, and what was wrong.</summary>
public sealed record BakeResult(IReadOnlyList<string> Baked, int SourceCount, IReadOnlyList<ContentException> Faults);
