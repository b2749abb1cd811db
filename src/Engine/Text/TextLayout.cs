using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.Text;

/// <summary>
/// Turns a text into lines of placed glyphs. It works in ems and does each step again only when its input has changed,
/// so callers may simply state what they want every frame.
/// </summary>
public sealed class TextLayout
{
    /// <summary>A box sized to the text's own width must hold it, whatever the rounding.</summary>
    private const float FitTolerance = 1e-3f;

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private readonly Stack<Color> _openColors = new();
    private (string? Text, TextStyle? Style, CultureInfo? Culture) _shaped;
    private float? _wrappedAt;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => _letters.Count;

    /// <summary>The width of the longest line if nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }

    public float Height => _lines.Count * Style.LineHeight;

    internal TextStyle Style => _shaped.Style ?? throw new InvalidOperationException("No text has been set.");
    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    internal ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    public void Set(string text, TextStyle style)
    {
        var wanted = (text, style, Typography.Culture);
        if (_shaped == wanted)
            return;

        _shaped = wanted;
        _wrappedAt = null;
        ReadLetters(text);
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    /// <summary>Breaks lines at spaces and after hyphens, and inside a word only if it is longer than a line.</summary>
    public void Wrap(float width)
    {
        if (_wrappedAt == width)
            return;

        _wrappedAt = width;
        _lines.Clear();
        Width = 0f;
        for (var start = 0; start < _letters.Count; start = _lines[^1].End)
            AddLine(start, FindLineEnd(start, width + FitTolerance));
    }

    private void ReadLetters(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        _letters.EnsureCapacity(text.Length);
        _openColors.Clear();
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (ColorTag.TryReadOpening(text, out var color, out length))
            {
                _openColors.Push(color);
            }
            else if (text.StartsWith(ColorTag.Closing, StringComparison.OrdinalIgnoreCase) && _openColors.TryPop(out _))
            {
                length = ColorTag.Closing.Length;
            }
            else
            {
                length = 1;
                if (text[0] != '\r')
                    AddLetter(Style.Capitals ? char.ToUpper(text[0], Typography.Culture) : text[0]);
            }
        }
    }

    private void AddLetter(char character)
    {
        var pen = 0f;
        if (_letters.Count > 0 && _letters[^1] is { Character: not '\n' } previous)
            pen = previous.Right + Style.Font.Kerning(previous.Character, character) + Style.LetterSpacing;

        var glyph = character == '\n' ? default : Style.Font[character];
        _letters.Add(new Letter(character, glyph, pen, _openColors.TryPeek(out var color) ? color : null));
    }

    private int FindLineEnd(int start, float width)
    {
        var letters = Letters;
        int? lastBreak = null;
        for (var i = start; i < letters.Length; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (character != ' ' && i > start && letters[i].Right - letters[start].Left > width)
                return lastBreak ?? i;
            if (character == ' ' || (character is '-' or '—' && i > start && char.IsLetter(letters[i - 1].Character)))
                lastBreak = i + 1;
        }

        return letters.Length;
    }

    private void AddLine(int start, int end)
    {
        var last = end - 1;
        while (last >= start && _letters[last].Character is ' ' or '\n')
            last--;

        var width = last < start ? 0f : _letters[last].Right - _letters[start].Left;
        _lines.Add(new TextLine(start, end, width));
        Width = MathF.Max(Width, width);
    }
}
