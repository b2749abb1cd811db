namespace Baker.Pipeline;

/// <summary>Finds content files by folder and ending.</summary>
public static class ContentListing
{
    /// <summary>The files at any depth under <paramref name="folder"/> whose names end so, in a fixed order.</summary>
    public static IReadOnlyList<string> List(this ContentFolder content, string folder, string ending) =>
        [.. content.Named(folder, ending).Keys.Select(name => $"{folder}/{name}{ending}")];

    /// <summary>Each file is read once, so an edit during a bake cannot file an output under the wrong hash.</summary>
    internal static string? TextOf(this ContentFolder content, string path) =>
        content.Find(path)?.Decode(static file => file.ReadText());
}
