using System.Collections.Concurrent;
using System.Text;

namespace Baker.Pipeline;

/// <summary>
/// One source being baked. It notes every file that the step looks at, so the job runs again exactly when one of
/// them changes. It may be used from several threads.
/// </summary>
public sealed class BakeJob(ContentFolder content, string source)
{
    private readonly ConcurrentDictionary<BakeInput, bool> _inputs = new();
    private readonly ConcurrentDictionary<string, byte[]> _outputs = new();

    /// <summary>The source's path inside the content folder, such as <c>art/fx/Glows.svg</c>.</summary>
    public string Source { get; } = source;

    /// <summary>The source's path without its extension, such as <c>art/fx/Glows</c>.</summary>
    public string Name => Path.ChangeExtension(Source, null);

    /// <summary>What has been written so far, by path inside the baked folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Outputs => _outputs;

    internal IEnumerable<string> ColourNames => Palette.Of(content).Names;

    internal BakeInput[] Inputs => [.. _inputs.Keys.OrderBy(input => input.ToString(), StringComparer.Ordinal)];

    public bool Exists(string path)
    {
        _inputs[new BakeInput(BakeInputKind.File, path)] = true;
        return content.Find(path) is not null;
    }

    public IReadOnlyList<string> List(string folder, string ending)
    {
        _inputs[new BakeInput(BakeInputKind.Listing, folder, ending)] = true;
        return content.List(folder, ending);
    }

    public string ReadText(string path) => Exists(path)
        ? content.TextOf(path)!
        : throw new SourceLine(Source, 1).Error($"it needs '{path}', which does not exist");

    public ContentNode ReadYaml(string path) => ContentNode.Parse(ReadText(path), path);

    /// <summary>A colour of the game's palette, or null if none has that name.</summary>
    public Color? FindColour(string name)
    {
        _inputs[new BakeInput(BakeInputKind.Colour, name)] = true;
        return Palette.Of(content).Find(name);
    }

    public void Write(string path, byte[] bytes) => _outputs[path] = bytes;

    public void Write(string path, Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);

        Write(path, stream.ToArray());
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
