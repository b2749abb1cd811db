namespace Engine.Assets;

/// <summary>The place in a content file where something was written.</summary>
public readonly record struct SourceLine(string File, int Number)
{
    /// <summary>A fault at this place, to be thrown or reported.</summary>
    public ContentException Error(string problem) => new(this, problem);

    /// <summary>The fault of naming something that does not exist, with the nearest name that does.</summary>
    public ContentException Unknown(string kind, string name, IEnumerable<string> validNames) =>
        Error(Spelling.DescribeUnknown(kind, name, validNames));

    public override string ToString() => $"{File}:{Number}";
}
