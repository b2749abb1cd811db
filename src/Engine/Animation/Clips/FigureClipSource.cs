/*
 * Splits a name into a figure's file and a key in that file's map, then binds the node found there
 * as a clip. Both listing and loading read the YAML through the file.
 */
using Engine.Assets;

namespace Engine.Animation;

/// <summary>Loads the clips of baked figures, under names such as <c>Lamplighter/run</c>.</summary>
public sealed class FigureClipSource(ContentLibrary library) : AssetSource(library, typeof(AnimationClip))
{
    private readonly IReadOnlyDictionary<string, ContentFile> _figures = FigureSource.FilesOf(library);

    public override IEnumerable<string> Names =>
        _figures.SelectMany(figure => figure.Value.ReadYaml().AsMap().Select(clip => $"{figure.Key}/{clip.Key.Text}"));

    public override Asset? Load(string name)
    {
        // Splitting at the last slash lets a figure's name hold slashes: a/b/run means clip run of
        // a/b. No slash gives -1 and a leading one 0, and both yield null.
        var split = name.LastIndexOf('/');
        return split > 0
            && _figures.TryGetValue(name[..split], out var file)
            && file.ReadYaml().AsMap().Find(name[(split + 1)..]) is { } clip
                ? Library.Binder.Bind<AnimationClip>(clip)
                : null;
    }
}
