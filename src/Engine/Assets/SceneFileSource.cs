/*
 * Names each scene by the last part of its file's path and describes it by the file's own YAML
 * map.
 */
namespace Engine.Assets;

/// <summary>The scenes in <c>content/scenes</c>.</summary>
internal sealed class SceneFileSource(ContentLibrary library) : SceneSource
{
    public override IEnumerable<(string Name, ContentFile File)> Scenes => ByFileName(library.Authored, "scenes");

    public override MapNode Describe(string name, ContentFile file) => file.ReadYaml().AsMap();
}
