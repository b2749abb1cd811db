/*
 * Gives a test its own temporary directory to write sources into and bake from, and deletes it on
 * disposal.
 */
using Baker.Pipeline;

namespace Baker.Tests;

/// <summary>A throw-away repository to bake in.</summary>
public sealed class Workshop : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("bake");

    /// <summary>
    /// A borrowed cache lies in the other workshop's directory, so that workshop must outlive this
    /// one.
    /// </summary>
    public Workshop(Workshop? sharingCacheWith = null) =>
        Folders = new BakeFolders(_root.FullName, sharingCacheWith?.Folders.Cache ?? PathOf("cache"));

    public BakeFolders Folders { get; }

    public void Dispose() => _root.Delete(recursive: true);

    public string PathOf(string path) => Path.Combine(_root.FullName, path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllText(PathOf(path), text);
    }

    public BakeResult Bake(params BakeStep[] steps)
    {
        // Only missing code files are created, so that a test's own edit to one survives the next
        // bake.
        foreach (var path in steps.SelectMany(step => step.Code).Where(path => !Path.Exists(PathOf(path))))
            Write(path, "");

        return new Bakery(Folders, steps, TextWriter.Null).Run();
    }
}
