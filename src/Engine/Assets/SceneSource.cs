namespace Engine.Assets;

/// <summary>
/// Describes scenes in the common YAML form. Like an <see cref="AssetSource"/> it is found and constructed by the
/// library, which lets the game expand a file kind of its own into scenes.
/// </summary>
public abstract class SceneSource
{
    /// <summary>Each scene's name, and the file that it comes from.</summary>
    public abstract IEnumerable<(string Name, ContentFile File)> Scenes { get; }

    /// <summary>The scene as if written by hand. Give new nodes the line of what they were made from.</summary>
    public abstract MapNode Describe(string name, ContentFile file);

    /// <summary>Names each scene after its file alone, so that moving it to a folder breaks no save.</summary>
    protected static IEnumerable<(string Name, ContentFile File)> ByFileName(ContentFolder content, string folder) =>
        content.Named(folder, ".yaml").Select(entry => (entry.Key[(entry.Key.LastIndexOf('/') + 1)..], entry.Value));
}
