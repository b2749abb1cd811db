namespace Baker.Pipeline;

/// <summary>A mistake in a content file. It fails the build, pointing at the file and line.</summary>
public sealed class BakeFault(string file, int line, string message) : Exception(message)
{
    /// <summary>The path inside the content folder.</summary>
    public string File { get; } = file;

    public int Line { get; } = Math.Max(line, 1);

    public override string ToString() => $"{File}:{Line}: {Message}";
}
