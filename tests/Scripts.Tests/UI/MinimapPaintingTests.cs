/*
 * Paints a minimap tile from a room drawn in characters and checks the colours of single pixels.
 * Paint turns the drawing into a location file, loads it through a content library, hands its
 * ground to the tile painter and wraps the texture's bytes in Pixels. The tests then ask Pixels
 * for places in room coordinates, which count from the bottom left, while the drawing is read from
 * the top down.
 */
using Desktop;
using Engine.Assets;
using Engine.Rendering;
using Support;

namespace Scripts.Tests.UI;

public sealed class MinimapPaintingTests
{
    /// <summary>
    /// The six colours all differ, so a pixel's exact colour tells which kind of surface was
    /// painted there.
    /// </summary>
    private static readonly MinimapTileColors Colors = new(
        Floor: Color.FromBytes(36, 80, 94),
        FloorByWall: Color.FromBytes(59, 122, 132),
        Wall: Color.FromBytes(255, 231, 173),
        Ground: Color.FromBytes(22, 26, 48),
        GroundRim: Color.FromBytes(159, 216, 196),
        Water: Color.FromBytes(52, 121, 194));

    // One room unit: a floor with a pool sunk into it, a pillar, and a thin floor in the air.
    private static readonly string[] Rows =
    [
        "###########################",
        "###########################",
        "###########################",
        "#.........................#",
        "#.........................#",
        "#.........................#",
        "#.........................#",
        "#...............======....#",
        "#.........................#",
        "#.........................#",
        "#.........................#",
        "#.......####..............#",
        "#.......####..............#",
        "#.......####........~~~~..#",
        "#.......####........~~~~..#",
        "###########################",
        "###########################",
        "###########################",
        "###########################",
        "###########################",
    ];

    /// <summary>
    /// The drawing is 27 characters wide and 20 high, and its last row covers y from 0 to 1. The
    /// pillar fills x 8 to 12 and y 5 to 9, so (10, 7) is ground. The thin floor fills y 12 to 13,
    /// and 12.9 lies just under its top, where the rim colour is expected.
    /// </summary>
    [Theory]
    [InlineData(10, 7, "ground")]
    [InlineData(13, 3.5f, "ground")]
    [InlineData(4, 10, "open")]
    [InlineData(21, 6, "water")]
    [InlineData(18.5f, 12.9f, "thin floor")]
    public void A_tile_shows_where_its_room_has_ground_open_air_water_and_thin_floors(float x, float y, string kind)
    {
        var pixels = Paint();

        var expected = kind switch
        {
            "ground" => Colors.Ground,
            "open" => Colors.Floor,
            "water" => Colors.Water,
            _ => Colors.GroundRim,
        };
        Assert.Equal(ToBytes(expected), pixels.At(x, y));
    }

    [Fact]
    public void The_top_of_the_ground_is_lit_more_than_its_underside()
    {
        var pixels = Paint();

        // Just above the pillar, and just below the ceiling.
        var top = Brightness(pixels.At(10, 9.2f));
        // The pillar's top is at y 9 and the ceiling's underside at y 17, so both samples lie in
        // open air, 0.2 and 0.3 away from an edge.
        Assert.True(top > Brightness(pixels.At(5, 16.7f)), "the ceiling is lit as much as a floor");
        Assert.True(top > Brightness(pixels.At(4, 10)), "the floor's edge is no brighter than the open air");
    }

    private static float Brightness((byte R, byte G, byte B, byte A) pixel) => pixel.R + pixel.G + pixel.B;

    /// <summary>
    /// Rounds to whole bytes, as pixels are compared exactly, and expects full opacity.
    /// </summary>
    private static (byte, byte, byte, byte) ToBytes(Color color) => (
        (byte)MathF.Round(color.R * 255f), (byte)MathF.Round(color.G * 255f), (byte)MathF.Round(color.B * 255f), 255);

    private static Pixels Paint()
    {
        var room = TestRooms.Draw("at: [0, 0]\nlegend: { \"~\": water }", Rows);
        // Adds the drawn room's files to the shipped content, which the loaded location may draw
        // on.
        var content = TestRooms.Files(("Pool", room))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));
        var library = new ContentLibrary(content, ShippedContent.Baked, ShippedGame.Assemblies);
        var file = library.Load<LocationFile>(TestRooms.Location).Rooms[0];

        var ground = new MinimapGround(file, Vector2Int.Zero);
        var texture = new MinimapTilePainter("Single_None", Colors, ground).Paint().Texture;
        return new Pixels(texture.LoadPixels(), texture.Width, texture.Height);
    }

    /// <summary>A painted tile, read at places of its room unit.</summary>
    private sealed record Pixels(byte[] Bytes, int Width, int Height)
    {
        public (byte R, byte G, byte B, byte A) At(float x, float y)
        {
            // Scales room coordinates to pixels. Rows run downwards in the texture, so y is turned
            // over: in a texture 200 high, a y of 5 out of 20 gives row 150. A y of 0 would give
            // row 200, one past the end, so y must be above 0 and x below the width in cells.
            var column = (int)(x / MinimapGround.Cells.X * Width);
            var row = (int)((1f - y / MinimapGround.Cells.Y) * Height);
            var i = (row * Width + column) * 4;
            return (Bytes[i], Bytes[i + 1], Bytes[i + 2], Bytes[i + 3]);
        }
    }
}
