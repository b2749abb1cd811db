using Engine.Assets;

namespace Engine.Animation;

/// <summary>Loads baked figures. Each file maps the names of its clips to the clips.</summary>
internal sealed class FigureSource(ContentLibrary library) : FileAssetSource<Figure>(library, FilesOf(library))
{
    public static IReadOnlyDictionary<string, ContentFile> FilesOf(ContentLibrary library) =>
        library.Baked.Named("figures", ".yaml");

    protected override Figure Read(string name, ContentFile file) => new(file.ReadYaml().AsMap().ToDictionary(
        clip => clip.Key.Text,
        clip => Library.Load<AnimationClip>($"{name}/{clip.Key.Text}")));
}
