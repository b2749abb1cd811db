/*
 * Parses space-separated words into tests and checks them against an animator's parameters. Text
 * without words gives no tests, and such a condition holds at once.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Assets;

namespace Engine.Animation;

/// <summary>Tests of parameters that must all pass, written as <c>attack attackId=2 !hurt yVel&lt;0</c>.</summary>
internal sealed partial class Condition(Condition.Test[] tests)
{
    public Test[] Tests { get; } = tests;

    public static Condition Read(ScalarNode node) =>
        new([.. node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => ReadTest(word, node))]);

    public bool Holds(AnimatorParameters parameters)
    {
        foreach (var test in Tests)
        {
            if (!test.Passes(parameters[test.Parameter]))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Compares names only, not comparisons or values. When a layer takes "attack attackId=1", this
    /// lets it mark an open "attack" entry as taken too, so that the plainer entry does not replace
    /// the new state straight away.
    /// </summary>
    public bool SharesAParameterWith(Condition other)
    {
        foreach (var mine in Tests)
        {
            foreach (var theirs in other.Tests)
            {
                if (mine.Parameter == theirs.Parameter)
                    return true;
            }
        }

        return false;
    }

    private static Test ReadTest(string word, ScalarNode node)
    {
        var match = WrittenForm().Match(word);
        if (!match.Success)
            throw node.Error($"'{word}' is not a test; write name, !name, name=1, name!=1, name<0 or name>0");

        var parameter = match.Groups["name"].Value;
        // Without a sign the test is against 0: "hurt" passes for 1 or -2, "!hurt" only for 0.
        if (!match.Groups["sign"].Success)
            return new Test(parameter, word[0] == '!' ? Comparison.Equal : Comparison.Unequal, 0f);

        var comparison = match.Groups["sign"].Value switch
        {
            "=" => Comparison.Equal,
            "<" => Comparison.Less,
            ">" => Comparison.Greater,
            _ => Comparison.Unequal,
        };
        // The invariant culture keeps the point as decimal separator on every machine.
        return new Test(parameter, comparison, float.Parse(match.Groups["value"].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A leading ! and a sign exclude each other, so "!name=1" is refused while "name!=1" is read.
    /// Values such as -2, .5 and 1.5 match; "2." and "+1" do not.
    /// </summary>
    [GeneratedRegex(@"^(?:!(?<name>\w+)|(?<name>\w+)(?:(?<sign>=|!=|<|>)(?<value>-?\d*\.?\d+))?)$")]
    private static partial Regex WrittenForm();

    public enum Comparison
    {
        Equal,
        Unequal,
        Less,
        Greater,
    }

    public readonly record struct Test(string Parameter, Comparison Comparison, float Value)
    {
        /// <summary>
        /// Equality is exact, without tolerance, so = and != suit flags and whole numbers better
        /// than computed fractions.
        /// </summary>
        public bool Passes(float actual) => Comparison switch
        {
            Comparison.Equal => actual == Value,
            Comparison.Less => actual < Value,
            Comparison.Greater => actual > Value,
            _ => actual != Value,
        };
    }
}
