using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Files that survive a crash or a failing disk: a read gives the whole old or the whole new content. Each file keeps
/// its previous version beside it, and one that cannot be read is set aside rather than overwritten.
/// </summary>
public sealed class SafeFolder(IFolder folder)
{
    private const string PendingSuffix = ".tmp";
    private const string PreviousSuffix = ".bak";
    private const string SetAsideSuffix = ".unreadable";

    // A later, successful read does not take a file off this list: whoever found it missing has begun afresh, and would
    // write over it.
    private readonly HashSet<string> _awaitingSetAside = [];

    /// <summary>The names of the stored files, in order.</summary>
    public IEnumerable<string> List() => folder.List()
        .Where(name => !name.EndsWith(PendingSuffix, StringComparison.Ordinal) && !name.Contains(SetAsideSuffix))
        .Select(name => name.EndsWith(PreviousSuffix, StringComparison.Ordinal) ? name[..^PreviousSuffix.Length] : name)
        .Distinct()
        .Order(StringComparer.Ordinal);

    public bool Exists(string name) => folder.Exists(name) || folder.Exists(name + PreviousSuffix);

    /// <summary>The newest version that can be read, or null.</summary>
    /// <param name="parse">
    /// Rejects damaged bytes with a <see cref="JsonException"/> or an <see cref="InvalidDataException"/>.
    /// </param>
    public T? Read<T>(string name, Func<byte[], T> parse) where T : class =>
        ReadVersion(name, parse) ?? ReadVersion(name + PreviousSuffix, parse);

    /// <summary>The newest version as it is, or null when there is none. Nothing is set aside.</summary>
    /// <exception cref="IOException">There is one, but it cannot be read.</exception>
    public byte[]? ReadBytes(string name) =>
        Array.Find([name, name + PreviousSuffix], folder.Exists) is { } version ? folder.Read(version) : null;

    public T? ReadJson<T>(string name) where T : class => Read(name, SavedJson.Read<T>);

    /// <exception cref="IOException">The write failed; the old content can still be read.</exception>
    public void Write(string name, byte[] bytes)
    {
        folder.Write(name + PendingSuffix, bytes);
        foreach (var version in (string[])[name, name + PreviousSuffix])
        {
            if (_awaitingSetAside.Contains(version))
                SetAside(version);
        }

        if (folder.Exists(name))
            folder.Move(name, name + PreviousSuffix);
        folder.Move(name + PendingSuffix, name);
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
        folder.Delete(name + PreviousSuffix);
        folder.Delete(name);
        return existed;
    }

    private T? ReadVersion<T>(string name, Func<byte[], T> parse) where T : class
    {
        try
        {
            return folder.Exists(name) ? parse(folder.Read(name)) : null;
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
        var number = 1;
        while (folder.Exists($"{name}{SetAsideSuffix}{number}"))
            number++;

        if (folder.Exists(name))
            folder.Move(name, $"{name}{SetAsideSuffix}{number}");
        _awaitingSetAside.Remove(name);
    }
}
