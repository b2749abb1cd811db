/*
 * Holds the files in a dictionary sorted by ordinal name. Bytes are copied on the way in and out,
 * so a caller who changes its array does not change a stored file.
 */
namespace Engine.Storage;

/// <summary>A folder that lasts only as long as the object, for runs that must leave nothing behind.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public IEnumerable<string> List() => [.. _files.Keys];

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => _files[name] = [.. bytes];

    public void Append(string name, byte[] bytes) => _files[name] = [.. _files.GetValueOrDefault(name, []), .. bytes];

    public void Move(string from, string to)
    {
        // Read throws for a missing source before anything changes. Removing before storing keeps
        // a file that is moved onto its own name.
        var bytes = Read(from);
        _files.Remove(from);
        _files[to] = bytes;
    }

    public void Delete(string name) => _files.Remove(name);
}
