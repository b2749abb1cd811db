namespace Baker.Pipeline;

/// <summary>The folder that the game loads from, kept equal to what the current content bakes to.</summary>
internal sealed class BakedFolder(string root)
{
    /// <summary>Lists each file with its hash, so that an unchanged build need not read any of them.</summary>
    private const string IndexName = ".index";

    /// <summary>Lists the files that each source baked to, so that a source that fails to bake keeps its last ones.</summary>
    private const string SourcesName = ".sources";

    private readonly HashSet<string> _index =
        File.Exists(Path.Combine(root, IndexName)) ? [.. File.ReadAllLines(Path.Combine(root, IndexName))] : [];

    private readonly Dictionary<string, string[]> _sources = File.Exists(Path.Combine(root, SourcesName))
        ? File.ReadAllLines(Path.Combine(root, SourcesName)).Select(line => line.Split('\t'))
            .ToDictionary(fields => fields[0], fields => fields[1..])
        : [];

    /// <summary>Whether an output, given as its path and hash, is already here.</summary>
    public bool Holds(KeyValuePair<string, string> output) =>
        _index.Contains(IndexLine(output)) && File.Exists(Path.Combine(root, output.Key));

    /// <summary>
    /// What a source baked to when it last baked, as paths and hashes: one slip in a recipe leaves the game its old
    /// sounds, not a hole that every user of them would be blamed for.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> LastOutputsOf(string source)
    {
        foreach (var path in _sources.GetValueOrDefault(source, []))
        {
            var line = _index.FirstOrDefault(line => line.StartsWith(path + " ", StringComparison.Ordinal));
            if (line is not null && File.Exists(Path.Combine(root, path)))
                yield return new(path, line[(path.Length + 1)..]);
        }
    }

    /// <param name="sources">The paths that each source bakes to.</param>
    public void Update(
        IReadOnlyDictionary<string, string> outputHashes, IReadOnlyDictionary<string, string[]> sources, BakeCache cache)
    {
        Directory.CreateDirectory(root);
        var indexPath = Path.Combine(root, IndexName);
        var changed = outputHashes.Where(output => !Holds(output)).ToList();
        var stale = ContentFolder.FromDisk(root).Files.Keys
            .Where(path => path != IndexName && path != SourcesName && !outputHashes.ContainsKey(path))
            .Where(path => !path.EndsWith(AtomicFile.TemporaryEnding, StringComparison.Ordinal))
            .ToList();
        var sourceLines = sources.Select(source => string.Join('\t', [source.Key, .. source.Value]))
            .Order(StringComparer.Ordinal)
            .ToArray();
        var sourcesPath = Path.Combine(root, SourcesName);
        if (changed.Count == 0 && stale.Count == 0 && File.Exists(sourcesPath)
            && File.ReadAllLines(sourcesPath).SequenceEqual(sourceLines))
        {
            return;
        }

        // Without its index, an update that is cut short is done again in full.
        File.Delete(indexPath);
        foreach (var path in stale)
            File.Delete(Path.Combine(root, path));

        Parallel.ForEach(
            changed, output => AtomicFile.Write(Path.Combine(root, output.Key), cache.ReadOutput(output.Value)));
        File.WriteAllLines(sourcesPath, sourceLines);
        File.WriteAllLines(indexPath, outputHashes.Select(IndexLine).Order(StringComparer.Ordinal));
    }

    private static string IndexLine(KeyValuePair<string, string> output) => $"{output.Key} {output.Value}";
}
