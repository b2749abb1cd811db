using System.Collections.Concurrent;
using System.Text;

namespace Engine.Assets;

/// <summary>A file of a <see cref="ContentFolder"/>, on disk or given as text.</summary>
public sealed class ContentFile
{
    private readonly Func<Stream> _open;
    private readonly ConcurrentDictionary<Type, object> _decoded = new();

    internal ContentFile(string displayPath, Func<Stream> open)
    {
        DisplayPath = displayPath;
        _open = open;
    }

    /// <summary>What messages call the file.</summary>
    public string DisplayPath { get; }

    public SourceLine FirstLine => new(DisplayPath, 1);

    public Stream Open() => _open();

    public byte[] ReadBytes()
    {
        using var stream = Open();
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText()
    {
        using var reader = new StreamReader(Open(), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public ContentNode ReadYaml() => Decode(static file => ContentNode.Parse(file.ReadText(), file.DisplayPath));

    /// <summary>Decodes the file once. The result outlives a run of the game, so it must never change.</summary>
    public T Decode<T>(Func<ContentFile, T> decode) where T : class => (T)_decoded.GetOrAdd(
        typeof(T), static (_, call) => call.Decode(call.File), (Decode: decode, File: this));
}
