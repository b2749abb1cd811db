namespace Baker.Pipeline;

/// <summary>The folder that the game loads from, kept equal to what the current content bakes to.</summary>
internal sealed class BakedFolder(string root)
{
    /// <summary>Lists each file with its hash, so that an unchanged build need not read any of them.</summary>
    private const string IndexName = ".index";

    private readonly HashSet<string> _index =
        File.Exists(Path.Combine(root, IndexName)) ? [.. File.ReadAllLines(Path.Combine(root, IndexName))] : [];

    /// <summary>Whether an output, given as its path and hash, is already here.</summary>
    public bool Holds(KeyValuePair<string, string> output) =>
        _index.Contains(IndexLine(output)) && File.Exists(Path.Combine(root, output.Key));

    public void Update(IReadOnlyDictionary<string, string> outputHashes, BakeCache cache)
    {
        Directory.CreateDirectory(root);
        var indexPath = Path.Combine(root, IndexName);
        var changed = outputHashes.Where(output => !Holds(output)).ToList();
        var stale = ContentFolder.FromDisk(root).Files.Keys
            .Where(path => path != IndexName && !outputHashes.ContainsKey(path))
            .Where(path => !path.EndsWith(AtomicFile.TemporaryEnding, StringComparison.Ordinal))
            .ToList();
        if (changed.Count == 0 && stale.Count == 0)
            return;

        // Without its index, an update that is cut short is done again in full.
        File.Delete(indexPath);
        foreach (var path in stale)
            File.Delete(Path.Combine(root, path));

        Parallel.ForEach(
            changed, output => AtomicFile.Write(Path.Combine(root, output.Key), cache.ReadOutput(output.Value)));
        File.WriteAllLines(indexPath, outputHashes.Select(IndexLine).Order(StringComparer.Ordinal));
    }

    private static string IndexLine(KeyValuePair<string, string> output) => $"{output.Key} {output.Value}";
}
