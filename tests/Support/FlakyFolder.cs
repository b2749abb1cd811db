using Engine.Storage;

namespace Support;

/// <summary>A folder whose changes can be made to fail, as on a full disk. A failed write leaves half a file, a failed append half its bytes.</summary>
public sealed class FlakyFolder(IFolder folder) : IFolder
{
    private int _changes;

    /// <summary>Given the number of each change from 0, gives what it throws, if anything.</summary>
    public Func<int, Exception?> Failure { get; set; } = _ => null;

    /// <summary>As if another program held the files: they can be neither read nor changed.</summary>
    public bool IsLocked { get; set; }

    public void FailEveryChange() => Failure = _ => new IOException("The disk is full.");

    public IEnumerable<string> List() => folder.List();

    public bool Exists(string name) => folder.Exists(name);

    public byte[] Read(string name) => IsLocked ? throw Locked() : folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        folder.Write(name, bytes[..(bytes.Length / 2)]);
        Change(() => folder.Write(name, bytes));
    }

    public void Append(string name, byte[] bytes)
    {
        try
        {
            Change(() => folder.Append(name, bytes));
        }
        catch (IOException) when (!IsLocked)
        {
            folder.Append(name, bytes[..(bytes.Length / 2)]);
            throw;
        }
    }

    public void Move(string from, string to) => Change(() => folder.Move(from, to));

    public void Delete(string name) => Change(() => folder.Delete(name));

    private static IOException Locked() => new("The file is in use.");

    private void Change(Action change)
    {
        if ((IsLocked ? Locked() : Failure(_changes++)) is { } failure)
            throw failure;
        change();
    }
}
