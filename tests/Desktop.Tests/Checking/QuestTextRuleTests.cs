/*
 * Damages the shipped quest list or its text files in one place and checks that the checker names
 * the quest that is left without a listing, a text or a conversation. The edits are made on
 * strings read from the authored folder and handed to the checker as replacement files.
 */
using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class QuestTextRuleTests
{
    [Fact]
    public void A_quest_that_the_list_of_all_quests_leaves_out_is_reported()
    {
        var quests = Read("data/quests.yaml");

        // Only the list entry goes, together with the comma before it; the quest itself stays
        // defined. An entry at the head of the list has no such comma and would not be matched.
        var faults = ContentChecker.Run(ShippedContent.Authored.With("data/quests.yaml",
            quests.Replace(", quests/RestlessBones", "", StringComparison.Ordinal)));

        Assert.Contains(faults, fault => fault.Contains("quests.yaml:", StringComparison.Ordinal)
            && fault.Contains(": the quest RestlessBones is in no quest list", StringComparison.Ordinal));
    }

    /// <summary>
    /// The comma at the end of each row name keeps the match to that key alone, so WindChime, does
    /// not also take rows such as WindChime_Reward.
    /// </summary>
    [Theory]
    [InlineData("text/Quests.csv", "SafeRoad_Reward,", "", "SafeRoad has no text 'SafeRoad_Reward'")]
    [InlineData("text/Quests.csv", "Roots_Target_1,", "", "Roots has no text 'Roots_Target_1'")]
    [InlineData("text/Quests.csv", "WindChime,", "", "WindChime has no text 'WindChime'")]
    [InlineData("text/ThornwoodTalk.csv", "SafeRoad_Completed,", "SafeRoadDone,",
        "SafeRoad has no conversation 'SafeRoad_Completed'")]
    [InlineData("text/CatacombsTalk.csv", "CrackedUrns,", "Urns,", "CrackedUrns has no conversation 'CrackedUrns'")]
    public void A_listed_quest_without_a_text_or_a_conversation_of_its_own_is_reported(
        string file, string row, string renamed, string fault)
    {
        // An empty new name leaves the row out; any other hands its lines to another conversation.
        var lines = Read(file).Split('\n')
            .Where(line => renamed != "" || !line.StartsWith(row, StringComparison.Ordinal))
            .Select(line => line.StartsWith(row, StringComparison.Ordinal) ? renamed + line[row.Length..] : line);

        var faults = ContentChecker.Run(ShippedContent.Authored.With(file, string.Join('\n', lines)));

        Assert.Contains(faults, each => each.Contains(fault, StringComparison.Ordinal));
    }

    private static string Read(string file) => File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, file));
}
