/*
 * Shortens the list of all quests to a chosen few and checks that the checker names exactly the
 * quest parts that none of them uses.
 */
using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class QuestKindsRuleTests
{
    [Theory]
    [InlineData("quests/WindChime, quests/SafeRoad",
        "DestroyableQuestIncrementer RoomTrapQuestIncrementer RewardBasedQuestIncrementer QuestCharmReward QuestCollectionItemReward")]
    [InlineData("quests/SafeRoad, quests/Roots, quests/GreatLamp",
        "CollectibleQuestIncrementer QuestXpReward")]
    [InlineData("quests/WindChime, quests/SafeRoad, quests/Roots, quests/GreatLamp", "")]
    public void Each_way_of_counting_paying_and_following_up_a_quest_is_used_by_one_that_ships(
        string shipped, string unused)
    {
        var quests = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, "data", "quests.yaml"));
        // Single throws unless one line starts with All:, so the list must stay on one line of its
        // own.
        var all = quests.Split('\n').Single(line => line.TrimStart().StartsWith("All:", StringComparison.Ordinal));

        var faults = ContentChecker.Run(ShippedContent.Authored.With("data/quests.yaml",
                quests.Replace(all, $"  All: {{ QuestContainer: {{ items: [{shipped}] }} }}", StringComparison.Ordinal)))
            .Where(fault => fault.Contains("no quest in it uses", StringComparison.Ordinal))
            .Select(fault => fault.Split("uses ")[1].Split(';')[0]);

        // Both sides are sorted because the order of the faults does not matter. The empty row,
        // with all four quests listed, expects no fault.
        Assert.Equal(unused.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), faults.Order());
    }
}
