namespace Engine.Assets;

/// <summary>A fault in content. The message, <c>file:line: problem</c>, is all that an author needs to see.</summary>
public sealed class ContentException(SourceLine line, string problem) : Exception($"{line}: {problem}")
{
    public SourceLine Line { get; } = line;
    public string Problem { get; } = problem;
}
