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

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>What the text covers in its object's own space.</summary>
    public Rect LocalArea => LayOut();

    public override Bounds Bounds => BoundsOfLocal(LayOut());

    public override void Draw(DrawList list) => new TextPainter(_layout, LayOut(), Align, Size, Color).Draw(list);

    private Rect LayOut()
    {
        _layout.Set(Text, Style);
        _layout.Wrap(WrapWidth / Size);
        var (width, height, place) = (_layout.Width * Size, _layout.Height * Size, Align.ToPoint());
        return new Rect(-width * place.X, -height * place.Y, width, height);
    }
}
