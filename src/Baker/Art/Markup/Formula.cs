/*
 * Replaces each braced formula in a text by its value, from the innermost braces outwards.
 * Evaluate tries a choice of texts, then a whole named value, and last arithmetic. Arithmetic is a
 * recursive descent, loosest binding first: Comparison, Range, Sum, Product, Term, with Arguments
 * starting again at Comparison inside parentheses. The methods share one position in the text,
 * which the Take methods move forward, so an instance serves for one evaluation.
 */
using System.Text.RegularExpressions;

namespace Baker.Art.Markup;

/// <summary>
/// Works out what stands between braces in an attribute: arithmetic over named values, <c>2..5</c> for a random
/// number, and <c>a|b|c</c> for one of several texts.
/// </summary>
internal sealed partial class Formula(string text, Scope scope)
{
    /// <summary>
    /// Index of the next unread character; it never moves back.
    /// </summary>
    private int _at;

    /// <exception cref="FormatException">A formula is malformed or uses an unknown name.</exception>
    public static string Fill(string text, Scope scope)
    {
        // Each pass settles the pairs that hold no other braces, so {max({n}, 2)} takes two. A
        // pass that changes nothing means an unmatched brace, and throwing there keeps the loop
        // from running forever.
        while (text.Contains('{'))
        {
            var filled = Innermost().Replace(text, match => Evaluate(match.Groups[1].Value, scope));
            text = filled != text ? filled : throw new FormatException($"a brace is not closed in '{text}'");
        }

        return text;
    }

    private static string Evaluate(string text, Scope scope)
    {
        // The chosen text is returned as it stands, without arithmetic; a choice that needs some
        // has its own inner braces, already worked out by now.
        if (text.Split('|') is { Length: > 1 } choices)
            return choices[scope.Dice.Next(choices.Length)].Trim();

        // Comes before parsing so that values which are not numbers, such as colours, can be
        // inserted whole.
        if (scope.Find(text) is { } value)
            return value;

        var formula = new Formula(text, scope);
        var number = formula.Comparison();
        // Leftover text is an error, as in "1 2", and so is a result that is infinite or not a
        // number, as from 1/0.
        if (formula._at < text.Length || !float.IsFinite(number))
            throw formula.Malformed();

        return SvgElements.Format(number);
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Innermost();

    /// <summary>
    /// The decimal form is tried first, so 2.5 is not cut to 2. In 2..5 it fails for want of a
    /// digit after the first dot, so just 2 is read and the dots are left for Range.
    /// </summary>
    [GeneratedRegex(@"\G(\d*\.\d+|\d+)")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\G[A-Za-z]\w*")]
    private static partial Regex Identifier();

    /// <summary>
    /// Takes one comparison, so a&gt;b&gt;c is malformed without parentheses. Equality is exact,
    /// with no tolerance for rounding.
    /// </summary>
    private float Comparison()
    {
        var left = Range();
        if (Take(">"))
            return left > Range() ? 1 : 0;

        if (Take("="))
            return left == Range() ? 1 : 0;

        return left;
    }

    /// <summary>
    /// Both ends are whole sums: 1+1..2*3 rolls between 2 and 6. No dice are used without the dots.
    /// </summary>
    private float Range()
    {
        var from = Sum();
        return Take("..") ? scope.Roll(from, Sum()) : from;
    }

    /// <summary>
    /// Looping instead of recursing groups from the left: 10-3-2 is 5.
    /// </summary>
    private float Sum()
    {
        var value = Product();
        while (true)
        {
            if (Take("+"))
                value += Product();
            else if (Take("-"))
                value -= Product();
            else
                return value;
        }
    }

    /// <summary>
    /// Also groups from the left, so 8/4/2 is 1. The remainder takes the sign of its left side:
    /// -1%5 is -1.
    /// </summary>
    private float Product()
    {
        var value = Term();
        while (true)
        {
            if (Take("*"))
                value *= Term();
            else if (Take("/"))
                value /= Term();
            else if (Take("%"))
                value %= Term();
            else
                return value;
        }
    }

    private float Term()
    {
        if (Take("-"))
            return -Term();

        // Parentheses share the argument parser, so (1, 2) parses but is refused for holding two
        // values.
        if (Take("("))
            return Arguments() is [var inner] ? inner : throw Malformed();

        if (Take(Literal()) is { } literal && SvgElements.TryParse(literal, out var number))
            return number;

        var name = Take(Identifier()) ?? throw Malformed();
        // A name followed by a parenthesis is a function, even if a value has the same name.
        if (Take("("))
            return Call(name, Arguments());

        var value = scope.Find(name) ?? throw new FormatException($"nothing is named '{name}' here");
        // Inside arithmetic a named value must read as a number, unlike one that fills the braces
        // alone.
        return SvgElements.TryParse(value, out number)
            ? number
            : throw new FormatException($"'{name}' is '{value}', which is not a number");
    }

    /// <summary>
    /// Expects the opening parenthesis to be taken already and takes the closing one. At least one
    /// value is needed, so empty parentheses are malformed.
    /// </summary>
    private List<float> Arguments()
    {
        List<float> arguments = [Comparison()];
        while (Take(","))
            arguments.Add(Comparison());

        return Take(")") ? arguments : throw Malformed();
    }

    /// <summary>
    /// Name and number of values are matched together, so min with three values is reported as
    /// unknown. Angles are in degrees: sin(90) is 1.
    /// </summary>
    private static float Call(string name, List<float> arguments) => (name, arguments) switch
    {
        ("sin", [var degrees]) => float.SinPi(degrees / 180),
        ("cos", [var degrees]) => float.CosPi(degrees / 180),
        ("abs", [var value]) => MathF.Abs(value),
        ("floor", [var value]) => MathF.Floor(value),
        ("pow", [var value, var power]) => MathF.Pow(value, power),
        ("min", [var first, var second]) => MathF.Min(first, second),
        ("max", [var first, var second]) => MathF.Max(first, second),
        ("lerp", [var from, var to, var amount]) => float.Lerp(from, to, amount),
        _ => throw new FormatException($"there is no function '{name}' of {arguments.Count} value(s)"),
    };

    private bool Take(string symbol)
    {
        SkipSpaces();
        if (!text.AsSpan(_at).StartsWith(symbol))
            return false;

        _at += symbol.Length;
        return true;
    }

    /// <summary>
    /// The patterns begin with \G, which pins the match to the current position. A failed match has
    /// length 0, so apart from skipped spaces the position stays put.
    /// </summary>
    private string? Take(Regex pattern)
    {
        SkipSpaces();
        var match = pattern.Match(text, _at);
        _at += match.Length;
        return match.Success ? match.Value : null;
    }

    private void SkipSpaces()
    {
        while (_at < text.Length && text[_at] == ' ')
            _at++;
    }

    private FormatException Malformed() => new($"cannot work out '{{{text}}}'");
}
