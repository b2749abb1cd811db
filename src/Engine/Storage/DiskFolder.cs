/*
 * Performs plain file operations on one directory and turns the system's failures into a
 * FolderException that carries a WriteFault. Each operation gets its path from PathOf, which
 * rejects anything but a bare file name, and does its disk work inside Guarded. When that work
 * throws an IOException, Guarded asks FaultOf for the reason. The ArgumentException for a bad name
 * passes through Guarded unchanged.
 */
namespace Engine.Storage;

/// <summary>A directory on the disk, created by the first write.</summary>
/// <param name="flushDirectory">
/// Puts the directory's entries on the disk, where the host can: without it, a rename may be lost in a power cut.
/// </param>
public sealed class DiskFolder(string directory, Action<string>? flushDirectory = null) : IFolder
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int OutOfQuota = 122;
    private const int MacOutOfQuota = 69;
    private const int WindowsWriteProtected = 19;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    /// <summary>
    /// The names are gathered into an array inside the guard; a lazy sequence would fail later, in
    /// the caller's loop, with an untranslated exception.
    /// </summary>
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
        // Disposing the stream only hands the bytes to the system; this flush makes Write return
        // after they are on the disk.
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
        // File.Delete accepts a missing file but throws when the directory itself is missing, as
        // it is before the first write.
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

    /// <summary>
    /// The returned value selects the generic overload. Without it the lambda would bind to this
    /// method again and recurse without end.
    /// </summary>
    private void Guarded(Action operation) => Guarded(() =>
    {
        operation();
        return true;
    });

    private T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            // UnauthorizedAccessException is no IOException, so it needs its own clause to keep
            // the promise of IFolder.
            throw new FolderException(WriteFault.ReadOnly, denied.Message, denied);
        }
        catch (IOException failure) when (failure is not FolderException)
        {
            throw new FolderException(FaultOf(failure), failure.Message, failure);
        }
    }

    private WriteFault FaultOf(IOException failure)
    {
        if (HasFileInPlaceOfFolder())
            return WriteFault.NotAFolder;

        // The system's own error numbers: on Windows in the low word of the result, elsewhere the whole of it.
        var code = failure.HResult & 0xFFFF;
        // On Windows a full disk arrives as 0x80070070, whose low word 0x70 is 112,
        // WindowsDiskFull.
        if (OperatingSystem.IsWindows())
        {
            return code switch
            {
                WindowsDiskFull or WindowsHandleDiskFull => WriteFault.Full,
                WindowsWriteProtected => WriteFault.ReadOnly,
                _ => WriteFault.Other,
            };
        }

        return code switch
        {
            NoSpace => WriteFault.Full,
            _ when code == (OperatingSystem.IsMacOS() ? MacOutOfQuota : OutOfQuota) => WriteFault.Full,
            ReadOnlyFileSystem => WriteFault.ReadOnly,
            _ => WriteFault.Other,
        };
    }

    private bool HasFileInPlaceOfFolder()
    {
        // Climbs from the full path until GetDirectoryName gives null at the root. For /a/b/c
        // where /a/b is a file, the second round finds it.
        for (var path = Path.GetFullPath(directory); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return true;
        }

        return false;
    }
}
