namespace Engine.Rendering;

/// <summary>Lays sprites into rectangles of a draw list.</summary>
public static class SpriteDrawing
{
    private const int SlicesPerAxis = 3;

    /// <summary>Adds a sprite at its own size, with its pivot on the origin.</summary>
    public static void AddSprite(this DrawList list, Sprite sprite, Color color) =>
        list.AddSprite(sprite, sprite.Frame, color);

    /// <summary>Stretches the sprite's frame over an area.</summary>
    public static void AddSprite(this DrawList list, Sprite sprite, Rect area, Color color) =>
        list.AddSpritePart(sprite, area, new Rect(0f, 0f, sprite.FrameSize.X, sprite.FrameSize.Y), color);

    /// <summary>Stretches a part of the sprite's frame, in texels from its bottom left, over an area.</summary>
    public static void AddSpritePart(this DrawList list, Sprite sprite, Rect area, Rect part, Color color) =>
        AddCell(
            list, sprite, new(area.X, area.Width, part.X, part.Width), new(area.Y, area.Height, part.Y, part.Height),
            color);

    /// <param name="unitsPerTexel">The size at which borders are drawn; the sprite's own when left out.</param>
    public static void AddSlicedSprite(
        this DrawList list, Sprite sprite, Rect area, Color color, float? unitsPerTexel = null)
    {
        var scale = unitsPerTexel ?? 1f / sprite.PixelsPerUnit;
        for (var row = 0; row < SlicesPerAxis; row++)
        {
            for (var column = 0; column < SlicesPerAxis; column++)
                AddCell(list, sprite, Column(sprite, area, scale, column), Row(sprite, area, scale, row), color);
        }
    }

    /// <param name="wholeTiles">Stretches the tiles to fit instead of cutting the last.</param>
    /// <param name="unitsPerTexel">The size of borders and tiles; the sprite's own when left out.</param>
    public static void AddTiledSprite(
        this DrawList list, Sprite sprite, Rect area, Color color, bool wholeTiles = false, float? unitsPerTexel = null)
    {
        var scale = unitsPerTexel ?? 1f / sprite.PixelsPerUnit;
        var visible = list.Transform.Inverse().Apply(list.VisibleArea);
        for (var slice = 0; slice < SlicesPerAxis * SlicesPerAxis; slice++)
        {
            var across = Column(sprite, area, scale, slice % SlicesPerAxis);
            var up = Row(sprite, area, scale, slice / SlicesPerAxis);
            if (across.IsEmpty || up.IsEmpty)
                continue;

            var (width, height) = (across.TileLength(scale, wholeTiles), up.TileLength(scale, wholeTiles));
            var (firstColumn, endColumn) = across.TilesBetween(visible.Left, visible.Right, width);
            var (firstRow, endRow) = up.TilesBetween(visible.Bottom, visible.Top, height);
            for (var row = firstRow; row < endRow; row++)
            {
                for (var column = firstColumn; column < endColumn; column++)
                    AddCell(list, sprite, across.Tile(column, width), up.Tile(row, height), color);
            }
        }
    }

    /// <summary>
    /// Where a place of the stored picture, (0, 0) bottom left to (1, 1) top right, is in the texture.
    /// </summary>
    public static Vector2 UvAt(this Sprite sprite, Vector2 place) => new(
        (sprite.Region.X + place.X * sprite.Region.Width) / sprite.Texture.Width,
        (sprite.Region.Y + (1f - place.Y) * sprite.Region.Height) / sprite.Texture.Height);

    private static SpriteSpan Column(Sprite sprite, Rect area, float scale, int index) =>
        new SpriteSpan(area.X, area.Width, 0f, sprite.FrameSize.X)
            .Slice(index, sprite.Border.Left, sprite.Border.Right, scale);

    private static SpriteSpan Row(Sprite sprite, Rect area, float scale, int index) =>
        new SpriteSpan(area.Y, area.Height, 0f, sprite.FrameSize.Y)
            .Slice(index, sprite.Border.Bottom, sprite.Border.Top, scale);

    private static void AddCell(DrawList list, Sprite sprite, SpriteSpan across, SpriteSpan up, Color color)
    {
        var region = sprite.Region;
        across = across.Within(sprite.TrimOffset.X, region.Width);
        up = up.Within(sprite.TrimOffset.Y, region.Height);
        if (across.IsEmpty || up.IsEmpty)
            return;

        var lastRow = region.Y + region.Height;
        list.AddQuad(
            sprite.Texture,
            new Rect(across.Start, up.Start, across.Length, up.Length),
            new Rect(region.X + across.Texel, lastRow - up.Texel - up.Texels, across.Texels, up.Texels),
            color);
    }
}
