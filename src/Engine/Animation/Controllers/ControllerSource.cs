/*
 * Offers a controller for each name that has a written file, a baked figure or both, and builds it
 * from one merged map.
 */
using Engine.Assets;

namespace Engine.Animation;

/// <summary>
/// Loads the files of <c>content/animators</c>. A figure without one gets a controller of its plain clips.
/// </summary>
internal sealed class ControllerSource(ContentLibrary library) : AssetSource(library, typeof(AnimatorController))
{
    private readonly IReadOnlyDictionary<string, ContentFile> _written = library.Authored.Named("animators", ".yaml");
    private readonly IReadOnlyDictionary<string, ContentFile> _figures = FigureSource.FilesOf(library);

    public override IEnumerable<string> Names => _written.Keys.Union(_figures.Keys);

    public override Asset? Load(string name)
    {
        var map = _written.GetValueOrDefault(name)?.ReadYaml().AsMap();
        if (_figures.TryGetValue(name, out var figure))
        {
            // Errors point at the written file if there is one, else at the figure's first line.
            var line = map?.Line ?? figure.FirstLine;
            var ownFigure = new MapNode(line, [new MapEntry(new(line, "figure"), new ScalarNode(line, name))]);
            // The written map is laid over a one-entry map naming the figure, so a file that
            // shares the figure's name need not repeat it.
            map = map?.Over(ownFigure) ?? ownFigure;
        }

        return map is null ? null : AnimatorController.Read(map, Library.Binder);
    }
}
