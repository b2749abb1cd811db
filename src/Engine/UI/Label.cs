using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>Text on a page. Its measures are valid as soon as the text is set, even while it is disabled.</summary>
public sealed class Label : Graphic, IPreferredSize
{
    private readonly TextLayout _layout = new();

    [Authored] private string _text = "";
    [Authored] private TextStyle _style = null!;
    [Authored] private float? _size;

    /// <summary>May hold <c>&lt;color=#rrggbb&gt;</c> tags. Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public TextStyle Style
    {
        get => _style;
        set => Change(ref _style, value);
    }

    /// <summary>The type size in page units; the style's unless one is given.</summary>
    public float Size
    {
        get => _size ?? _style.Size;
        set => Change(ref _size, value);
    }

    [Authored] public Alignment Align { get; set; } = Alignment.Center;
    [Authored] public TextOverflow Overflow { get; set; }

    /// <summary>Only so many characters are drawn, each in the place it has in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => Shaped.CharacterCount;

    /// <summary>The width that needs no wrapping or shrinking.</summary>
    public float PreferredWidth => Shaped.NaturalWidth * Size;

    /// <summary>The height of the lines at the rectangle's present width.</summary>
    public float PreferredHeight => Wrapped.Height * Size;

    /// <summary>The width of the longest line as it is drawn.</summary>
    public float RenderedWidth => Wrapped.Width * DrawnSize;

    private TextLayout Shaped
    {
        get
        {
            _layout.Set(_text, _style);
            return _layout;
        }
    }

    private TextLayout Wrapped
    {
        get
        {
            var width = UiRect.Rect.Width;
            Shaped.Wrap(Overflow == TextOverflow.Wrap && width > 0f ? width / Size : float.PositiveInfinity);
            return _layout;
        }
    }

    private float DrawnSize => Overflow == TextOverflow.Shrink && PreferredWidth > MathF.Max(UiRect.Rect.Width, 0f)
        ? UiRect.Rect.Width / Shaped.NaturalWidth
        : Size;

    protected override void OnEnable() => Layout.Request(UiRect);

    protected override void OnDisable() => Layout.Request(UiRect);

    protected override void Draw(DrawList list, Rect area, Color color) =>
        new TextPainter(Wrapped, area, Align, DrawnSize, color) { VisibleCharacters = VisibleCharacters }.Draw(list);

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        Layout.Request(UiRect);
    }
}
