using System.Globalization;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LabelTests : UiTest
{
    private const int CornersPerGlyph = 4;

    /// <summary>
    /// Trailing spaces open no new line, an empty line counts as one, and a word too wide for the
    /// box is broken: twelve letters without a space take three lines.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("lamp lamp", 1)]
    [InlineData("lamp lamp      ", 1)]
    [InlineData("lamp lamp lamp", 2)]
    [InlineData("a lantern-lighter a", 2)]
    [InlineData("a\n\nb", 3)]
    [InlineData("mmmmmmmmmmmm", 3)]
    public void Text_is_wrapped_and_measured_at_once_even_while_disabled(string text, int lines)
    {
        var label = Label("enabled: false");
        label.UiRect.Size = new Vector2(44f, 10f);
        label.Size = 8f;

        // No frame passes between this and the asserts, so the new text must be measured without
        // an update, which a disabled label would not get.
        label.Text = text;

        Assert.Equal(lines * 8f, label.PreferredHeight);
        Assert.InRange(label.RenderedWidth, 0f, 44f);
    }

    [Fact]
    public void A_box_of_the_preferred_width_needs_no_wrapping()
    {
        var label = Label();
        for (var length = 1; length <= 40; length++)
        {
            label.Text = "Pijamalı hasta yağız şoföre çabucak güvendi"[..length];
            // PreferredWidth is read while the box still has the width of the shorter prefix, so
            // it must not depend on the box. Fed back unchanged, it must not wrap through rounding
            // either.
            label.UiRect.Size = new Vector2(label.PreferredWidth, 10f);

            Assert.Equal(10f, label.PreferredHeight);
        }
    }

    /// <summary>
    /// A malformed tag stays as plain text: "&lt;color=#f&gt;" gives 10 characters, and the "a"
    /// after it makes 11.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>ab</color>c", 3)]
    [InlineData("<color=#ff000080>a<color=#00ff00>b</color></color>", 2)]
    [InlineData("<COLOR=#FF0000>A</COLOR>", 1)]
    [InlineData("a<b", 3)]
    [InlineData("<color=#f>a", 11)]
    public void Only_well_formed_tags_count_as_no_characters(string text, int count)
    {
        var label = Label();

        label.Text = text;

        Assert.Equal(count, label.CharacterCount);
    }

    [Fact]
    public void Typing_out_shows_letters_in_their_final_places_and_colours()
    {
        var label = Label("text: 'a<color=#ff0000>b</color>cd'");
        var whole = Draw().Vertices.ToArray();

        label.VisibleCharacters = 3;

        var typed = Draw().Vertices.ToArray();
        Assert.Equal(whole[..(3 * CornersPerGlyph)], typed);
        Assert.Equal([Color.White, Color.Red, Color.White], typed.Chunk(CornersPerGlyph).Select(g => g[0].Multiply));
    }

    [Fact]
    public void A_shrinking_label_stays_inside_its_rectangle()
    {
        var label = Label("overflow: Shrink, text: Ayarları varsayılana döndür");

        label.UiRect.Size = new Vector2(50f, 10f);

        // The text has to fill the 50 units, not merely fit into them.
        Assert.Equal(50f, label.RenderedWidth, 1e-3f);
    }

    [Theory]
    [InlineData("en-US", "GIRIŞ")]
    [InlineData("tr-TR", "GİRİŞ")]
    public void Capitals_follow_the_language(string culture, string expected)
    {
        var label = Label("text: giriş");
        label.Style = Content.Load<TextStyle>("text/Title");
        // Builds the glyphs before the culture changes, so stale capitals would show in the next
        // drawing.
        Draw();

        Typography.Culture = CultureInfo.GetCultureInfo(culture);

        var shown = Draw().Vertices.ToArray();
        label.Text = expected;
        Assert.Equal(Draw().Vertices.ToArray(), shown);
    }

    [Theory]
    [InlineData("Regular")]
    [InlineData("Bold")]
    [InlineData("Condensed")]
    public void Each_font_has_Turkish_and_is_kerned(string name)
    {
        var font = Content.Load<Font>(name);

        Assert.Equal(['世'], font.FindMissing("çğıöşüâîûÇĞİÖŞÜ “‘’”–—…\n世"));
        Assert.All(["AV", "To", "Ya", "P."], pair => Assert.InRange(font.Kerning(pair[0], pair[1]), -0.1f, -0.02f));
        Assert.All(["HH", "no", "17"], pair => Assert.Equal(0f, font.Kerning(pair[0], pair[1])));
    }

    private Label Label(string fields = "")
    {
        Page($$"""Words: { Label: { style: { font: Regular, size: 10, lineHeight: 1 }, {{fields}} } }""");
        return Get<Label>("Words");
    }
}
