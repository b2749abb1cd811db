using System.Text;

namespace Engine.Assets;

/// <summary>
/// An index of the files below a folder. Names are only ever looked up in it, so a name that comes from a save file
/// cannot reach anything else on the disk.
/// </summary>
public sealed class ContentFolder
{
    private readonly Dictionary<string, ContentFile> _files;

    private ContentFolder(Dictionary<string, ContentFile> files) => _files = files;

    public static ContentFolder Empty { get; } = new([]);

    /// <summary>Every file by its relative path, with forward slashes.</summary>
    public IReadOnlyDictionary<string, ContentFile> Files => _files;

    /// <summary>Indexes a directory; one that does not exist is empty.</summary>
    public static ContentFolder FromDisk(string directory)
    {
        if (!Directory.Exists(directory))
            return Empty;

        var files = new Dictionary<string, ContentFile>();
        var root = Path.GetFullPath(directory);
        var shownRoot = Path.GetRelativePath(Environment.CurrentDirectory, root);
        if (shownRoot.StartsWith("..", StringComparison.Ordinal))
            shownRoot = root;

        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, path);
            files[relative.Replace('\\', '/')] = new(Path.Join(shownRoot, relative), () => File.OpenRead(path));
        }

        return new ContentFolder(files);
    }

    public ContentFile? Find(string relativePath) => _files.GetValueOrDefault(relativePath);

    /// <summary>The files of one kind by asset name: <c>sounds/ui/click.sound</c> is <c>ui/click</c>.</summary>
    public IReadOnlyDictionary<string, ContentFile> Named(string folder, string extension)
    {
        var prefix = folder + "/";
        var named = new SortedDictionary<string, ContentFile>(StringComparer.Ordinal);
        foreach (var (path, file) in _files)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal))
                named[path[prefix.Length..^extension.Length]] = file;
        }

        return named;
    }

    /// <summary>This folder with another laid over it.</summary>
    public ContentFolder With(ContentFolder overlay)
    {
        var files = new Dictionary<string, ContentFile>(_files);
        foreach (var (path, file) in overlay._files)
            files[path] = file;
        return new ContentFolder(files);
    }

    /// <summary>This folder with one file added or replaced.</summary>
    public ContentFolder With(string relativePath, string text) => new(new(_files)
    {
        [relativePath] = new ContentFile(relativePath, () => new MemoryStream(Encoding.UTF8.GetBytes(text))),
    });
}
