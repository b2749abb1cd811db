/*
 * Runs the bake of one drawing: load it, refuse duplicate sprite ids, paint, then write the atlas
 * and the rule tiles from the same list of images. Drawings in the shared folder are not baked by
 * themselves.
 */
using Baker.Art.Markup;
using Baker.Pipeline;

namespace Baker.Art;

/// <summary>Bakes each SVG under <c>art</c> into a sheet: its <c>sprite</c> elements, or else all of it.</summary>
public sealed class SpriteStep : BakeStep
{
    private const string Folder = "art/";
    private const string SharedFolder = "art/lib/";

    public override IReadOnlyList<string> Code => ["src/Baker/Art", "src/Engine/Rendering/Sheets/SpriteSheet.cs"];

    public override IEnumerable<string> FindSources(ContentFolder content) =>
        content.List("art", ".svg").Where(path => !path.StartsWith(SharedFolder, StringComparison.Ordinal));

    public override void Bake(BakeJob job)
    {
        var source = SvgSource.Load(job, job.Source);
        var sprites = source.Root.Descendants().Where(element => element.Is("sprite")).ToList();
        if (sprites.GroupBy(sprite => sprite.Text("id")).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw twins.Last().Fault($"there is already a sprite '{twins.Key}'");

        // Sprites are painted in parallel from one shared source, so painting must not change it.
        // AsOrdered keeps the images in document order, whichever thread finishes first.
        var painted = (sprites.Count > 0 ? sprites : [source.Root])
            .AsParallel().AsOrdered()
            .SelectMany(sprite => SpritePainter.Paint(source, sprite), (sprite, image) => (sprite, image))
            .ToList();
        // Cuts the leading folder from the job's name, so "art/trees" gives the sheet "trees".
        var sheet = job.Name[Folder.Length..];
        AtlasWriter.Write(job, sheet, painted.ConvertAll(each => each.image));
        TileWriter.Write(job, sheet, painted);
    }
}
