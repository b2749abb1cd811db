namespace Engine.Assets;

/// <summary>
/// Finds the game's own content: beside the executable once published, otherwise in the repository that it was
/// built in.
/// </summary>
public static class ShippedContent
{
    private static readonly Lazy<string> Root = new(FindRoot);
    private static readonly Lazy<ContentFolder> AuthoredFolder = new(() => ContentFolder.FromDisk(AuthoredDirectory));
    private static readonly Lazy<ContentFolder> BakedFolder = new(() => ContentFolder.FromDisk(BakedDirectory));

    public static string AuthoredDirectory => Path.Join(Root.Value, "content");
    public static string BakedDirectory => Path.Join(Root.Value, "artifacts", "baked");

    /// <summary>
    /// Where the Baker lists, from the repository's root, the faults that it went on past: one a line, as
    /// <c>file:line: problem</c> with the file's path in the content folder.
    /// </summary>
    public const string BakeFaultsPath = "artifacts/bake-faults.txt";

    /// <summary>The faults of the last bake. A published game has none.</summary>
    public static IReadOnlyList<ContentException> BakeFaults
    {
        get
        {
            var path = Path.Join(Root.Value, BakeFaultsPath);
            return File.Exists(path) ? [.. File.ReadAllLines(path).Select(ReadFault)] : [];
        }
    }

    private static ContentException ReadFault(string line)
    {
        var fileEnd = line.IndexOf(':');
        var numberEnd = fileEnd < 0 ? -1 : line.IndexOf(": ", fileEnd + 1, StringComparison.Ordinal);
        if (numberEnd < 0 || !int.TryParse(line.AsSpan(fileEnd + 1, numberEnd - fileEnd - 1), out var number))
            return new SourceLine(BakeFaultsPath, 1).Error(line);

        var file = line[..fileEnd];
        var shown = Authored.Find(file)?.DisplayPath ?? file;
        return new SourceLine(shown, number).Error(line[(numberEnd + 2)..]);
    }

    /// <summary>The hand-written files, indexed once for the process.</summary>
    public static ContentFolder Authored => AuthoredFolder.Value;

    /// <summary>What the Baker made of them, indexed once for the process.</summary>
    public static ContentFolder Baked => BakedFolder.Value;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "content", "settings.yaml")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No 'content' folder lies in or above {AppContext.BaseDirectory}.");
    }
}
