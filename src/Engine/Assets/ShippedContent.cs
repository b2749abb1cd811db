namespace Engine.Assets;

/// <summary>
/// Finds the game's own content: beside the executable once published, otherwise in the repository that it was
/// built in.
/// </summary>
public static class ShippedContent
{
    private const string GameSettingsFile = "settings.yaml";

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
    public static IReadOnlyList<ContentException> BakeFaults => BakeFaultsIn(Authored);

    /// <summary>The faults of the last bake in the files that the content holds as they were baked.</summary>
    public static IReadOnlyList<ContentException> BakeFaultsIn(ContentFolder content)
    {
        var path = Path.Join(Root.Value, BakeFaultsPath);
        return File.Exists(path) ? ReadBakeFaults(File.ReadAllLines(path), Authored, content) : [];
    }

    /// <summary>
    /// Reads the faults that a bake of one folder listed, keeping those of the files that the checked content holds
    /// unchanged: another folder, or one that lays its own version of a file over the baked one, has no part in them.
    /// </summary>
    public static IReadOnlyList<ContentException> ReadBakeFaults(
        IEnumerable<string> lines, ContentFolder baked, ContentFolder content)
    {
        var faults = new List<ContentException>();
        foreach (var line in lines)
        {
            var fileEnd = line.IndexOf(':');
            var numberEnd = fileEnd < 0 ? -1 : line.IndexOf(": ", fileEnd + 1, StringComparison.Ordinal);
            if (numberEnd < 0 || !int.TryParse(line.AsSpan(fileEnd + 1, numberEnd - fileEnd - 1), out var number))
            {
                // Without a file to blame, it belongs to whatever is built on the baked folder.
                if (IsHeldUnchanged(GameSettingsFile, baked, content))
                    faults.Add(new SourceLine(BakeFaultsPath, 1).Error(line));
                continue;
            }

            var file = line[..fileEnd];
            if (IsHeldUnchanged(file, baked, content))
                faults.Add(new SourceLine(baked.Find(file)!.DisplayPath, number).Error(line[(numberEnd + 2)..]));
        }

        return faults;
    }

    /// <summary>The hand-written files, indexed once for the process.</summary>
    public static ContentFolder Authored => AuthoredFolder.Value;

    /// <summary>What the Baker made of them, indexed once for the process.</summary>
    public static ContentFolder Baked => BakedFolder.Value;

    private static bool IsHeldUnchanged(string file, ContentFolder baked, ContentFolder content) =>
        baked.Find(file) is { } bakedFile && content.Find(file) == bakedFile;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "content", GameSettingsFile)))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No 'content' folder lies in or above {AppContext.BaseDirectory}.");
    }
}
