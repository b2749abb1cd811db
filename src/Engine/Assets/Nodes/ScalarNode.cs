namespace Engine.Assets;

/// <summary>A single word, number or text. Quoting keeps it from being read as null.</summary>
public sealed class ScalarNode(SourceLine line, string text, bool isQuoted = false) : ContentNode(line)
{
    public string Text { get; } = text;
    public bool IsQuoted { get; } = isQuoted;

    public override bool IsNull => !IsQuoted && Text is ("" or "~" or "null");

    /// <summary>The ids that a <c>$reference</c> written here can see.</summary>
    internal IdScope? Scope { get; init; }

    public ContentException Unknown(string kind, IEnumerable<string> validNames) =>
        Line.Unknown(kind, Text, validNames);

    public override string ToString() => Text;
}
