/*
 * Runs the content checker over the shipped game with prices raised so far that the world's coins
 * and experience cannot cover them. The faults then print both sums, which is the only way these
 * tests see what the checker counted. One test looks for the two faults, and the other raises a
 * single payment and compares the printed sum before and after.
 */
using System.Text.RegularExpressions;
using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class EconomyRuleTests
{
    private const string Progress = "data/progress.yaml";

    [Fact]
    public void A_world_that_cannot_pay_for_every_level_is_reported()
    {
        var faults = ContentChecker.Run(Dear());

        Assert.Contains(faults, fault => Regex.IsMatch(
            fault, @"charms\.yaml:\d+: the world gives \d+ coins, but the sword, the charms and the spells ask \d+"));
        Assert.Contains(faults, fault => Regex.IsMatch(
            fault, @"Player\.yaml:\d+: the world gives \d+ experience, but the player's levels ask \d+"));
    }

    // Each row hands out a thousand more in one place, and the world's sum grows by just that.
    [Theory]
    [InlineData("rooms/Thornwood/Thornwood_10.yaml", "saveId: overlook, with: { coins: 150 }",
        "saveId: overlook, with: { coins: 1150 }", "coins")]
    [InlineData("data/quests.yaml", "coinAmount: 150", "coinAmount: 1150", "coins")]
    [InlineData("data/quests.yaml", "xpAmount: 120", "xpAmount: 1120", "experience")]
    [InlineData("rooms/Castle/Castle_03.yaml", "xp: 120", "xp: 1120", "experience")]
    public void What_a_chest_a_quest_or_a_trap_pays_counts_in_full(string file, string before, string after, string kind)
    {
        var text = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, file));
        // Replace leaves the text unchanged when nothing matches, so this fails with a clear cause
        // once the shipped file no longer holds the expected payment.
        Assert.Contains(before, text, StringComparison.Ordinal);

        var richer = Given(Dear().With(file, text.Replace(before, after, StringComparison.Ordinal)), kind);

        // Each row raises one number by 1000, such as 150 to 1150, so a payment counted twice or
        // only in part would miss this sum.
        Assert.Equal(Given(Dear(), kind) + 1000, richer);
    }

    /// <summary>The game with a sword and a first stat so dear that no world pays for them, so both sums are shown.</summary>
    private static ContentFolder Dear()
    {
        var progress = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, Progress));
        // Matches the last pair of a nested list, puts 999999 in place of its first number and
        // keeps the second.
        progress = Regex.Replace(progress, @"\[(\d+), (\d+)\]\] \}", "[999999, $2]] }");
        progress = Regex.Replace(progress, @"startValue: 75, endValue: \d+", "startValue: 75, endValue: 999999");
        return ShippedContent.Authored.With(Progress, progress);
    }

    /// <summary>
    /// Single throws unless exactly one fault gives a sum of this kind, so the content passed in
    /// must be too dear to pay for.
    /// </summary>
    private static int Given(ContentFolder content, string kind) => ContentChecker.Run(content)
        .Select(fault => Regex.Match(fault, $@"the world gives (\d+) {kind}"))
        .Where(match => match.Success)
        .Select(match => int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
        .Single();
}
