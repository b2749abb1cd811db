using Engine.Rendering;

namespace Engine.Text;

/// <summary>Text that stands in the world, such as a damage number. Its alignment is its place on the object.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextLayout _layout = new();

    [Authored] public string Text { get; set; } = "";
    [Authored] public TextStyle Style { get; set; } = null!;
    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>The type size in world units.</summary>
    [Authored] public float Size { get; set; } = 0.6f;

    /// <summary>Lines longer than this, in world units, are broken.</summary>
    [Authored] public float WrapWidth { get; set; } = float.PositiveInfinity;

    /// <summary>A sliced sprite laid behind the words, so that they read over whatever stands behind them.</summary>
    [Authored] public Sprite? Backing { get; set; }

    /// <summary>How far the backing reaches past the words on each side, in world units.</summary>
    [Authored] public Vector2 BackingPadding { get; set; }

    /// <summary>The world size of one unit of the backing sprite, which sets how wide its borders are drawn.</summary>
    [Authored] public float BackingScale { get; set; } = 1f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>What the text covers in its object's own space.</summary>
    public Rect LocalArea => LayOut();

    public override Bounds Bounds => BoundsOfLocal(Backed(LayOut()));

    public override void Draw(DrawList list)
    {
        var area = LayOut();
        // The backing belongs to the words: it fades with them, and there is none without them.
        if (Backing is { } backing && Text.Length > 0)
        {
            list.AddSlicedSprite(
                backing, Backed(area), Color.White with { A = Color.A }, BackingScale / backing.PixelsPerUnit);
        }

        new TextPainter(_layout, area, Align, Size, Color).Draw(list);
    }

    private Rect Backed(Rect area) => Backing is null || Text.Length == 0
        ? area
        : new Rect(area.Min - BackingPadding, area.Size + 2f * BackingPadding);

    private Rect LayOut()
    {
        _layout.Set(Text, Style);
        _layout.Wrap(WrapWidth / Size);
        var (width, height, place) = (_layout.Width * Size, _layout.Height * Size, Align.ToPoint());
        return new Rect(-width * place.X, -height * place.Y, width, height);
    }
}
