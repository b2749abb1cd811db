namespace Engine.Assets;

/// <summary>
/// Finds the game's own content: beside the executable once published, otherwise in the repository that it was
/// built in.
/// </summary>
public static class ShippedContent
{
    private static readonly Lazy<string> Root = new(FindRoot);
    private static readonly Lazy<ContentFolder> AuthoredFolder = new(() => ContentFolder.FromDisk(AuthoredDirectory));
    private static readonly Lazy<ContentFolder> BakedFolder = new(() => ContentFolder.FromDisk(BakedDirectory));

    public static string AuthoredDirectory => Path.Join(Root.Value, "content");
    public static string BakedDirectory => Path.Join(Root.Value, "artifacts", "baked");

    /// <summary>The hand-written files, indexed once for the process.</summary>
    public static ContentFolder Authored => AuthoredFolder.Value;

    /// <summary>What the Baker made of them, indexed once for the process.</summary>
    public static ContentFolder Baked => BakedFolder.Value;

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "content", "settings.yaml")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No 'content' folder lies in or above {AppContext.BaseDirectory}.");
    }
}
