/*
 * Writes one JSON file for each distinct tile name among the painted sprites of a sheet. Sprites
 * are grouped by tile and then by family, and each family becomes one rule that lists its images
 * by sheet and name. The JSON keys come from the engine's own property names, so renaming a
 * property there changes the output.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Baker.Art.Markup;
using Baker.Pipeline;
using Engine.Rendering;

namespace Baker.Art;

/// <summary>Gathers the sprites that name a <c>tile</c> into rule tiles: one rule for each, variants and all.</summary>
internal static class TileWriter
{
    public static readonly string[] Attributes = ["tile", "rule", "pass", "chance", "mirror", "heights", "platform"];

    public static void Write(BakeJob job, string sheet, IEnumerable<(XElement Element, SpriteImage Image)> sprites)
    {
        foreach (var tile in sprites.GroupBy(sprite => sprite.Element.Text("tile")).Where(tile => tile.Key is not null))
        {
            // The rule's settings are read from the family's first element, so put them there. The
            // other members add only their images.
            var rules = tile.GroupBy(sprite => sprite.Element.Text("family")).Select(family =>
                Rule(family.First().Element, family.Select(sprite => $"{sheet}/{sprite.Image.Name}")));
            // The first sprite of the tile that has heights decides them, and without any they are
            // 1 and 1.
            var heights = tile.Select(sprite => sprite.Element.Numbers("heights", 2)).OfType<float[]>();
            var fields = new JsonObject
            {
                [nameof(TerrainTile.Heights)] = List(heights.FirstOrDefault([1, 1])),
                [nameof(TerrainTile.IsPlatform)] = tile.Any(sprite => sprite.Element.Flag("platform")),
                [nameof(TerrainTile.Rules)] = new JsonArray([.. rules]),
            };
            job.WriteText(TerrainTileSource.PathOf($"{sheet}/{tile.Key}"), fields.ToJsonString());
        }
    }

    private static JsonObject Rule(XElement sprite, IEnumerable<string> names) => new()
    {
        [nameof(TileRule.Pattern)] = Pattern(sprite),
        [nameof(TileRule.Sprites)] = List(names),
        [nameof(TileRule.Repeat)] = List(sprite.Numbers("cut", 2) ?? [0, 0]),
        [nameof(TileRule.MirrorX)] = sprite.Flag("mirror"),
        [nameof(TileRule.Pass)] = (int)sprite.Number("pass", 0),
        [nameof(TileRule.Chance)] = sprite.Number("chance", 1),
    };

    private static string Pattern(XElement sprite)
    {
        try
        {
            // Goes through a TileRule so that a malformed pattern fails here, where the
            // FormatException can be turned into a fault on the sprite's line.
            return new TileRule { Pattern = sprite.Text("rule") ?? "?" }.Pattern;
        }
        catch (FormatException error)
        {
            throw sprite.Fault(error.Message);
        }
    }

    private static JsonArray List<T>(IEnumerable<T> values) =>
        new([.. values.Select(value => JsonValue.Create(value))]);
}
