namespace Engine.Storage;

/// <summary>
/// The bare file operations on one flat folder. Each reports failure with an <see cref="IOException"/>.
/// Game data goes through a <see cref="SafeFolder"/> instead.
/// </summary>
public interface IFolder
{
    IEnumerable<string> List();

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file and returns once its bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Adds bytes to the end of a file, creating it if needed. Unlike a write, it need not reach the disk at once.</summary>
    void Append(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file if there is one.</summary>
    void Delete(string name);

    /// <summary>Returns once the folder's own record of its files, renames included, is on the disk.</summary>
    void Flush()
    {
    }
}
