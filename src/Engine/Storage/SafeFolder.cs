using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Files that survive a crash or a failing disk: a read gives the whole old or the whole new content, also of files that
/// are written together. Each file keeps its previous version beside it, and one that cannot be read is set aside
/// rather than overwritten, a few of them for each file.
/// </summary>
public sealed class SafeFolder
{
    /// <summary>How many versions of one file that could not be read are kept; the oldest go first.</summary>
    public const int KeptSetAside = 3;

    private const string PendingSuffix = ".tmp";
    private const string PreviousSuffix = ".bak";
    private const string SetAsideSuffix = ".unreadable";

    /// <summary>Names the files of a write that has passed the point of no return, until they are all in place.</summary>
    private const string CommitSuffix = ".commit";

    private const string Probe = "write-check" + PendingSuffix;

    /// <summary>A block of a disk: an empty file takes no room, and even a full disk would take it.</summary>
    private const int ProbeSize = 4096;

    private readonly IFolder _folder;

    // A later, successful read does not take a file off this list: whoever found it missing has begun afresh, and would
    // write over it.
    private readonly HashSet<string> _awaitingSetAside = [];

    public SafeFolder(IFolder folder)
    {
        _folder = folder;
        FinishCommittedWrites();
    }

    /// <summary>The names of the stored files, in order.</summary>
    public IEnumerable<string> List() => _folder.List()
        .Where(name => !name.EndsWith(PendingSuffix, StringComparison.Ordinal)
            && !name.EndsWith(CommitSuffix, StringComparison.Ordinal) && !name.Contains(SetAsideSuffix))
        .Select(name => name.EndsWith(PreviousSuffix, StringComparison.Ordinal) ? name[..^PreviousSuffix.Length] : name)
        .Distinct()
        .Order(StringComparer.Ordinal);

    public bool Exists(string name) => _folder.Exists(name) || _folder.Exists(name + PreviousSuffix);

    /// <summary>Whether a version of the file was ever set aside as unreadable, and is still kept.</summary>
    public bool HasSetAside(string name) => _folder.List().Any(file => IsSetAsideOf(file, name)
        || IsSetAsideOf(file, name + PreviousSuffix));

    /// <summary>Whether a file can be written here now.</summary>
    public bool CanWrite() => CheckWrite() == WriteFault.None;

    /// <summary>Tries to write a file here now, and tells why that failed, if it did.</summary>
    public WriteFault CheckWrite()
    {
        try
        {
            _folder.Write(Probe, new byte[ProbeSize]);
            _folder.Delete(Probe);
            return WriteFault.None;
        }
        catch (IOException error)
        {
            Log.Warning($"Nothing can be saved: {error.Message}");
            return FolderException.FaultOf(error);
        }
    }

    /// <summary>The newest version that can be read, or null.</summary>
    /// <param name="parse">
    /// Rejects damaged bytes with a <see cref="JsonException"/> or an <see cref="InvalidDataException"/>.
    /// </param>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class => Read(name, (bytes, _) => parse(bytes));

    /// <inheritdoc cref="Read{T}(string, Func{byte[], T})"/>
    /// <param name="parse">Also told whether it is given the previous version.</param>
    public T? Read<T>(string name, Func<byte[], bool, T> parse) where T : class =>
        ReadVersion(name, bytes => parse(bytes, false))
        ?? ReadVersion(name + PreviousSuffix, bytes => parse(bytes, true));

    /// <summary>One version as it reads, or null when it is missing or cannot be read. Nothing is set aside.</summary>
    public T? Peek<T>(string name, bool previous, Func<byte[], T> parse) where T : class
    {
        var version = previous ? name + PreviousSuffix : name;
        try
        {
            return _folder.Exists(version) ? parse(_folder.Read(version)) : null;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The newest version as it is, or null when there is none. Nothing is set aside.</summary>
    /// <exception cref="IOException">There is one, but it cannot be read.</exception>
    public byte[]? ReadBytes(string name) =>
        Array.Find([name, name + PreviousSuffix], _folder.Exists) is { } version ? _folder.Read(version) : null;

    public T? ReadJson<T>(string name) where T : class => Read(name, SavedJson.Read<T>);

    /// <exception cref="IOException">The write failed; the old content can still be read.</exception>
    public void Write(string name, byte[] bytes)
    {
        _folder.Write(name + PendingSuffix, bytes);
        PutInPlace(name);
        _folder.Flush();
    }

    /// <summary>
    /// Writes files as one: a crash at any moment leaves all of them old or all of them new, once the next folder over
    /// the same files has been opened.
    /// </summary>
    /// <inheritdoc cref="Write"/>
    public void WriteTogether(IReadOnlyList<(string Name, byte[] Bytes)> files)
    {
        if (files.Count == 1)
        {
            Write(files[0].Name, files[0].Bytes);
            return;
        }

        foreach (var (name, bytes) in files)
            _folder.Write(name + PendingSuffix, bytes);

        // Once the list is in place the write happens, if need be when the folder is next opened.
        var commit = files[0].Name + CommitSuffix;
        _folder.Write(commit + PendingSuffix, Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => file.Name))));
        _folder.Move(commit + PendingSuffix, commit);
        _folder.Flush();

        foreach (var (name, _) in files)
            PutInPlace(name);
        _folder.Flush();
        _folder.Delete(commit);
    }

    /// <inheritdoc cref="Write"/>
    public void WriteJson<T>(string name, T record, bool indented = false) where T : class
    {
        // Reading sets a damaged file aside, so that it does not take the place of a sound previous version.
        ReadJson<T>(name);
        Write(name, SavedJson.Write(record, indented));
    }

    /// <summary>Deletes a file with its previous version, and tells whether there was one.</summary>
    /// <exception cref="IOException">The file is still there.</exception>
    public bool Delete(string name)
    {
        var existed = Exists(name);

        // In the other order, a crash half way would bring the previous version back.
        _folder.Delete(name + PreviousSuffix);
        _folder.Delete(name);
        return existed;
    }

    private static bool IsSetAsideOf(string file, string name) =>
        file.StartsWith(name + SetAsideSuffix, StringComparison.Ordinal)
        && int.TryParse(file.AsSpan(name.Length + SetAsideSuffix.Length), out _);

    private void PutInPlace(string name)
    {
        foreach (var version in (string[])[name, name + PreviousSuffix])
        {
            if (_awaitingSetAside.Contains(version))
                SetAside(version);
        }

        if (_folder.Exists(name))
            _folder.Move(name, name + PreviousSuffix);
        _folder.Move(name + PendingSuffix, name);
    }

    private void FinishCommittedWrites()
    {
        try
        {
            foreach (var commit in _folder.List().Where(name => name.EndsWith(CommitSuffix, StringComparison.Ordinal)))
            {
                var names = Encoding.UTF8.GetString(_folder.Read(commit)).Split('\n');
                foreach (var name in names.Where(name => name != "" && _folder.Exists(name + PendingSuffix)))
                    PutInPlace(name);
                _folder.Flush();
                _folder.Delete(commit);
            }
        }
        catch (Exception error) when (error is IOException or ArgumentException)
        {
            Log.Warning($"A write that was cut short could not be finished: {error.Message}");
        }
    }

    private T? ReadVersion<T>(string name, Func<byte[], T> parse) where T : class
    {
        try
        {
            return _folder.Exists(name) ? parse(_folder.Read(name)) : null;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidDataException)
        {
            Log.Warning($"{name} cannot be read and is set aside: {error.Message}");
            TrySetAside(name);
            return null;
        }
    }

    private void TrySetAside(string name)
    {
        try
        {
            SetAside(name);
        }
        catch (IOException)
        {
            _awaitingSetAside.Add(name);
        }
    }

    private void SetAside(string name)
    {
        var kept = _folder.List()
            .Where(file => IsSetAsideOf(file, name))
            .Select(file => int.Parse(file.AsSpan(name.Length + SetAsideSuffix.Length)))
            .Order()
            .ToList();

        if (_folder.Exists(name))
        {
            var number = kept.Count == 0 ? 1 : kept[^1] + 1;
            _folder.Move(name, $"{name}{SetAsideSuffix}{number}");
            kept.Add(number);
        }

        foreach (var oldest in kept.Take(Math.Max(0, kept.Count - KeptSetAside)))
            _folder.Delete($"{name}{SetAsideSuffix}{oldest}");
        _awaitingSetAside.Remove(name);
    }
}
