namespace Engine.Storage;

/// <summary>A directory on the disk, created by the first write.</summary>
/// <param name="flushDirectory">
/// Puts the directory's entries on the disk, where the host can: without it, a rename may be lost in a power cut.
/// </param>
public sealed class DiskFolder(string directory, Action<string>? flushDirectory = null) : IFolder
{
    public IEnumerable<string> List() => Guarded<string[]>(() => Directory.Exists(directory)
        ? [.. new DirectoryInfo(directory).EnumerateFiles().Select(file => file.Name)]
        : []);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => Guarded(() => File.ReadAllBytes(PathOf(name)));

    public void Write(string name, byte[] bytes) => Guarded(() =>
    {
        Directory.CreateDirectory(directory);
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    });

    public void Append(string name, byte[] bytes) => Guarded(() =>
    {
        Directory.CreateDirectory(directory);
        using var stream = new FileStream(PathOf(name), FileMode.Append, FileAccess.Write);
        stream.Write(bytes);
    });

    public void Move(string from, string to) => Guarded(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name))
            Guarded(() => File.Delete(PathOf(name)));
    }

    public void Flush()
    {
        if (flushDirectory is not null && Directory.Exists(directory))
            Guarded(() => flushDirectory(directory));
    }

    private string PathOf(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
        ? throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name))
        : Path.Join(directory, name);

    private static void Guarded(Action operation) => Guarded(() =>
    {
        operation();
        return true;
    });

    private static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
