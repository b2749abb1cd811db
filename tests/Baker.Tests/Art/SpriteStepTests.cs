/*
 * Tests SpriteStep from SVG text to loaded sprites and tiles. Run writes a palette, a shape
 * library and one sheet into a workshop folder and bakes them; Bake adds the demand that no fault
 * came up and opens the result as a content library, and BakeSprite narrows that to one sprite.
 * PixelAt then reads colours at points of the drawing, so the tests need not know where a sprite
 * was packed. The fault tests call Run directly, since they want the faults.
 */
using Baker.Art;
using Baker.Pipeline;
using Engine.Assets;
using Engine.Rendering;

namespace Baker.Tests.Art;

public sealed class SpriteStepTests : IDisposable
{
    private const string Square = """<rect x="-10" y="-10" width="20" height="20" fill="#00f"/>""";

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// A mix of 0.2 towards $ink turns ff0000 into cc0033, as 0.8 * 255 = 204 and 0.2 * 255 = 51;
    /// an opacity of 0.2 scales red and alpha alike to 33. The gradient is read at x 0, y 8 of a 9
    /// by 9 square, which is ink only if it runs downwards. The taper is 20 wide at x -15 and 0 at
    /// x 15, so around x 10.5 its half-width is 1.5 and y 7 lies outside. The rim stays on the
    /// right even inside a group turned by 180.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="9" height="9" fill="$sky"/>""", 4, 4, "ff0000ff")]
    [InlineData("""<rect width="9" height="9" fill="$cave.sky"/>""", 4, 4, "00ff00ff")]
    [InlineData("""<rect width="9" height="9" fill="$sky~$ink:0.2"/>""", 4, 4, "cc0033ff")]
    [InlineData("""<rect width="9" height="9" fill="$sky/0.2"/>""", 4, 4, "33000033")]
    [InlineData("""<rect width="9" height="9" fill="linear($sky; $sky 0.4; $ink 0.6; $ink)"/>""", 0, 8, "0000ffff")]
    [InlineData("""<repeat count="3"><Dot x="{i*8}"/></repeat>""", 16, 0, "0000ffff")]
    [InlineData("""<Dot x="-12" y="5" tone="$sky"/>""", -12, 5, "ff0000ff")]
    [InlineData("""<scatter along="M0 9H20" count="1" jitter="0"><Dot/></scatter>""", 10, 9, "0000ffff")]
    [InlineData("""<taper d="M-15 0H15" widths="20 0" fill="$ink"/>""", -13, 7, "0000ffff")]
    [InlineData("""<taper d="M-15 0H15" widths="20 0" fill="$ink"/>""", 10, 7, "00000000")]
    [InlineData($"""<g rim="$sky 3 0">{Square}</g>""", 8, 0, "ff0000ff")]
    [InlineData($"""<g rim="$sky 3 0">{Square}</g>""", -9, 0, "0000ffff")]
    [InlineData($"""<g rotate="180"><g rim="$sky 3 0">{Square}</g></g>""", 8, 0, "ff0000ff")]
    [InlineData($"""{Square}<circle r="19" fill="$sky" blend="atop"/>""", 14, 0, "00000000")]
    public void Draws_what_is_written(string content, int x, int y, string colour) =>
        Assert.Equal(colour, PixelAt(BakeSprite(content), x, y));

    [Fact]
    public void A_glow_lies_behind_its_shape()
    {
        var sprite = BakeSprite($"""<g glow="$sky 4">{Square}</g>""");

        Assert.Equal("0000ffff", PixelAt(sprite, 0, 0));
        // The square ends at x 10, so this pixel is glow alone: pure red, premultiplied, has equal
        // red and alpha, and the first digit keeps it between faint and solid.
        Assert.Matches("^([1-9].)0000\\1$", PixelAt(sprite, 12, 0));
    }

    /// <summary>
    /// The box ends at x 20, so the right half of this dot, 20 to 23, must reappear from -20 to
    /// -17.
    /// </summary>
    [Fact]
    public void What_leaves_a_wrapping_sprite_comes_back_on_the_other_side() =>
        Assert.Equal("0000ffff", PixelAt(BakeSprite("""<Dot x="20"/>""", """wrap="x" """), -19, 0));

    [Fact]
    public void Packed_sprites_are_trimmed_and_keep_their_own_pixels_and_places()
    {
        // Variant v spans x from v to 90 and y from -5 - 2v to 0, with a red of v * 5. Size and
        // colour thus differ for each variant, and a sprite that got its neighbour's pixels or
        // place would show.
        var library = Bake("""
            <sprite id="Bar" box="-50 -90 200 100" variants="30">
              <rect x="{v}" y="{-5-v*2}" width="{90-v}" height="{5+v*2}" fill="#000~#f00:{v/255*5}"/>
            </sprite>
            """);

        foreach (var (v, sprite) in library.Load<SpriteSet>("Sheet/Bar").Sprites.Index())
        {
            // The drawn size plus one pixel on every side: variant 10 draws 80 by 25 and takes up
            // 82 by 27.
            Assert.Equal(new Vector2(92 - v, 7 + v * 2), sprite.Region.Size);
            Assert.Equal($"{v * 5:x2}0000ff", PixelAt(sprite, v, -5 - v * 2));
            Assert.Equal($"{v * 5:x2}0000ff", PixelAt(sprite, 89, -1));
            // The first column right of the shape falls in that border, which must stay
            // transparent.
            Assert.Equal("00000000", PixelAt(sprite, 90, -1));
        }

        Assert.Equal(30, library.Names<Sprite>().Count());
    }

    [Fact]
    public void Large_sprites_spread_over_pages_no_wider_or_taller_than_a_page_side()
    {
        var sprites = Bake("""
            <sprite id="Wall" box="0 0 1200 1200" variants="4">
              <rect width="{1200-v}" height="1200" fill="#000~#f00:{v/3}"/>
            </sprite>
            """).Load<SpriteSet>("Sheet/Wall").Sprites;

        var pages = sprites.Select(sprite => sprite.Texture).Distinct().ToList();
        Assert.True(pages.Count > 1);
        // Two sprites of about 1200 do not fit side by side in 2048. The lower bound shows that
        // none was shrunk to fit.
        Assert.All(pages, page => Assert.InRange(Math.Max(page.Width, page.Height), 1200, 2048));
        foreach (var (v, sprite) in sprites.Index())
        {
            // The red is v / 3 of 255, so the four variants have 00, 55, aa and ff.
            Assert.Equal($"{v * 85:x2}0000ff", PixelAt(sprite, 1199 - v - 1, 1));
            Assert.Equal("00000000", PixelAt(sprite, 1200 - v, 1));
        }
    }

    [Fact]
    public void A_scatter_does_not_change_when_another_sprite_is_added()
    {
        const string Stars =
            """<sprite id="Stars" box="0 0 99 99"><scatter box="0 0 99 99" count="9"><Dot/></scatter></sprite>""";
        var alone = Bake(Stars).Load<Sprite>("Sheet/Stars");
        // The copy named More comes first in the sheet, so a random sequence shared between
        // sprites would reach Stars already advanced.
        var second = Bake(Stars.Replace("Stars", "More") + Stars).Load<Sprite>("Sheet/Stars");

        // Trim and size follow from the outermost dots and so stand for their places; the position
        // on the page may differ.
        Assert.Equal((alone.TrimOffset, alone.Region.Size), (second.TrimOffset, second.Region.Size));
    }

    [Fact]
    public void Rules_on_sprites_become_tiles()
    {
        var library = Bake($"""
            <sprite id="Body" box="-10 -10 20 20" cut="2 1" tile="Ramp" heights="0 0.5">{Square}</sprite>
            <sprite id="Top" box="-10 -10 20 20" variants="3" tile="Ramp" rule="?.? ??? ???" pass="2">{Square}</sprite>
            """);

        var tile = Assert.IsType<TerrainTile>(library.Load<Tile>("Sheet/Ramp"));
        Assert.Equal(new Vector2(0, 0.5f), tile.Heights);
        // Both sprites name the tile Ramp and become two rules of it. Body has no rule or pass and
        // gets "?" and 0; its cut of 2 by 1 gives two sprites and a repeat of 2, while the three
        // variants of Top repeat nothing.
        Assert.Equal(
            [("?", 0, 2, 2), ("?.? ??? ???", 2, 3, 0)],
            tile.Rules.Select(rule => (rule.Pattern, rule.Pass, rule.Sprites.Length, rule.Repeat.X)));
    }

    [Theory]
    [InlineData("<rect", "Sheet.svg:4", "")]
    [InlineData("""<circle r="9" fill="$skyy"/>""", "Sheet.svg:3", "'sky'")]
    [InlineData("""<circle r="9" fil="#fff"/>""", "Sheet.svg:3", "'fill'")]
    [InlineData("""<Dott/>""", "Sheet.svg:3", "Dott")]
    [InlineData("""<circle r="{size*2}"/>""", "Sheet.svg:3", "size")]
    [InlineData("""<circle r="{2+}"/>""", "Sheet.svg:3", "2+")]
    [InlineData("""<path d="M0 0Lx"/>""", "Sheet.svg:3", "path data")]
    [InlineData("""<circle r="9" fill="url(#gone)"/>""", "Sheet.svg:3", "gone")]
    [InlineData("""<circle r="9" rim="3 3"/>""", "Sheet.svg:3", "rim")]
    [InlineData("""<circle cx="90" r="9"/>""", "Sheet.svg:2", "nothing is drawn")]
    [InlineData("""<Dot tone="{1/0}"/>""", "Sheet.svg:3", "1/0")]
    [InlineData("""<circle r="wide"/>""", "Sheet.svg:3", "a number")]
    [InlineData("""<circle r="9" fill="blu"/>""", "Sheet.svg:3", "a colour")]
    [InlineData("""<circle r="9" stroke="#12345"/>""", "Sheet.svg:3", "a colour")]
    [InlineData("""<circle r="9" transform="rotat(3)"/>""", "Sheet.svg:3", "rotat(3)")]
    [InlineData("""<polygon points="0 0 9 9 0"/>""", "Sheet.svg:3", "pairs")]
    [InlineData("""<Endless/>""", "lib/Shapes.svg:3", "without end")]
    public void A_faulty_drawing_is_blamed_on_its_line(string content, string place, string mention)
    {
        var fault = Assert.Single(Run($"\n<sprite id=\"A\" box=\"0 0 9 9\">\n{content}\n</sprite>").Faults);

        Assert.Equal($"art/{place}", fault.Line.ToString());
        Assert.Contains(mention, fault.Problem);
    }

    /// <summary>The premultiplied colour of the pixel whose top left corner is at a point of the drawing.</summary>
    private static string PixelAt(Sprite sprite, int x, int y)
    {
        var column = (int)MathF.Round(sprite.Pivot.X * sprite.FrameSize.X + x - sprite.TrimOffset.X);
        // The drawing's y runs downwards and the pivot is measured from the bottom. With a 40 high
        // frame and the origin in its middle, y 19 gives row 0 and y -20 gives row 39, before
        // trimming.
        var rowFromBottom = (int)MathF.Round(sprite.Pivot.Y * sprite.FrameSize.Y - y - 1 - sprite.TrimOffset.Y);
        // Trimmed pixels are transparent by definition; without this check the index would land in
        // another sprite of the page.
        if (column < 0 || column >= sprite.Region.Width || rowFromBottom < 0 || rowFromBottom >= sprite.Region.Height)
            return "00000000";

        // Texture rows run downwards, so the sprite's bottom row is the last one of its region.
        var index = ((int)sprite.Region.Top - 1 - rowFromBottom) * sprite.Texture.Width + (int)sprite.Region.X + column;
        return Convert.ToHexStringLower(sprite.Texture.LoadPixels().AsSpan(index * 4, 4));
    }

    /// <summary>
    /// The box puts the origin in the middle, so points from -20 to 19 lie inside it. The sprite is
    /// loaded by the sheet's file name and its id.
    /// </summary>
    private Sprite BakeSprite(string content, string attributes = "") =>
        Bake($"""<sprite id="A" box="-20 -20 40 40" {attributes}>{content}</sprite>""").Load<Sprite>("Sheet/A");

    private ContentLibrary Bake(string sprites)
    {
        Assert.Empty(Run(sprites).Faults);
        return new ContentLibrary(ContentFolder.Empty, ContentFolder.FromDisk(_shop.Folders.Baked), []);
    }

    private BakeResult Run(string sprites)
    {
        // The sheet below picks the palette wood, so $sky is red there, $cave.sky is green, and
        // $ink comes from the top level.
        _shop.Write("content/palette.yaml", "ink: '#0000ff'\nwood: { sky: '#ff0000' }\ncave: { sky: '#00ff00' }");
        _shop.Write("content/art/lib/Shapes.svg", """
            <svg>
              <shape id="Dot" tone="$ink"><circle r="3" fill="{tone}"/></shape>
              <shape id="Endless"><Endless/></shape>
            </svg>
            """);
        // The root tag and the include share one line with the start of the sprites; the line
        // numbers in the fault test count on it.
        _shop.Write(
            "content/art/Sheet.svg", $"""<svg palette="wood"><include href="art/lib/Shapes.svg"/>{sprites}</svg>""");
        return _shop.Bake(new SpriteStep());
    }
}
