/*
 * Splits a condition into a delegate that reads a probe and one that judges the value. Ordering
 * operators compare numbers, while equality compares the text that Show makes. Holds and Found
 * each read the probe anew, so Found reports the value at its own call.
 */
using System.Globalization;

namespace DevTools.Playing.Probes;

/// <summary>A comparison such as <c>room Thornwood_03</c> or <c>x Lamplighter &gt;= 5</c>.</summary>
internal sealed class Condition
{
    public static readonly IReadOnlyDictionary<string, IProbe> Probes =
        Discovery.CreateAll<IProbe>().ToDictionary(probe => probe.Usage.Split(' ')[0]);

    private static readonly Dictionary<string, Func<float, float, bool>> Orders = new()
    {
        ["<"] = (found, wanted) => found < wanted,
        ["<="] = (found, wanted) => found <= wanted,
        [">"] = (found, wanted) => found > wanted,
        [">="] = (found, wanted) => found >= wanted,
    };

    private readonly Func<GameSession, object?> _read;
    private readonly Func<object?, bool> _accepts;

    private Condition(Func<GameSession, object?> read, Func<object?, bool> accepts) =>
        (_read, _accepts) = (read, accepts);

    public static Condition Parse(Words words)
    {
        var probe = words.OneOf("probe", Probes);
        var read = probe.Parse(words);
        if (Orders.TryGetValue(words.Peek ?? "", out var order))
        {
            words.Next("the comparison");
            var bound = words.Number("the bound");
            // A null or non-numeric value fails every ordering, so neither "< 5" nor ">= 5" holds
            // for it.
            return new Condition(read, found => found switch
            {
                int whole => order(whole, bound),
                float number => order(number, bound),
                _ => false,
            });
        }

        // Without an operator the test is for equality, and no word is consumed. For "!=", the
        // left side is false, Next returns "!=", and wantsEqual becomes false.
        var wantsEqual = words.Peek is not ("=" or "!=") || words.Next("the comparison") == "=";
        var wanted = probe.Values is { } values ? words.OneOf("value", values) : words.Next("the value");
        // Floats are compared as rounded text: 2.504 shows as "2.5", so it equals 2.5 but not
        // "2.50". Null matches "none".
        return new Condition(read, found => (Show(found) == wanted) == wantsEqual);
    }

    public bool Holds(GameSession game) => _accepts(_read(game));

    public string Found(GameSession game) => $"found {Show(_read(game))}";

    private static string Show(object? value) => value switch
    {
        null => "none",
        bool flag => flag ? "yes" : "no",
        float number => number.ToString("0.##", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
