namespace Engine.Rendering;

/// <summary>
/// A picture inside a texture. Its <em>frame</em> is the picture as the artist drew it; the texture may hold only the
/// part of the frame that is not transparent.
/// </summary>
public sealed class Sprite : Asset
{
    public Sprite(string name, Texture texture, Rect region, Vector2 pivot, float pixelsPerUnit)
    {
        FullName = name;
        Texture = texture;
        Region = region;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        FrameSize = region.Size;
    }

    /// <summary>A sprite over a whole texture.</summary>
    public Sprite(Texture texture, Vector2 pivot, float pixelsPerUnit)
        : this(texture.FullName, texture, new Rect(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit)
    {
    }

    /// <summary>A plain white square, one unit wide, around its pivot.</summary>
    public static Sprite White { get; } = new(Texture.Paint("white", 1, 1, (_, _) => Color.White), new(0.5f, 0.5f), 1f);

    public Texture Texture { get; }

    /// <summary>Where the stored part lies in the texture, in texels from its top left.</summary>
    public Rect Region { get; }

    /// <summary>The point of the frame that sits on the object: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The size of the frame in texels.</summary>
    public Vector2 FrameSize { get; init; }

    /// <summary>From the bottom left of the frame to the bottom left of the stored part, in texels.</summary>
    public Vector2 TrimOffset { get; init; }

    public SpriteBorder Border { get; init; }

    /// <summary>The size of the frame in units.</summary>
    public Vector2 Size => FrameSize / PixelsPerUnit;

    /// <summary>The frame in units, around the pivot.</summary>
    public Rect Frame => FrameAt(Size);

    /// <summary>The frame when stretched to a size, around the pivot.</summary>
    public Rect FrameAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
}
