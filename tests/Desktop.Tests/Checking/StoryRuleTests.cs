/*
 * Feeds the checker a faulty conversation table and rooms with people, an altar and a campfire,
 * then looks for the expected messages in its joined output. Each test draws a room, adds it to
 * the shipped content under Location and runs ContentChecker once. Other faults may appear in the
 * output, since the texts are only searched for.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class StoryRuleTests
{
    private const string Table = """
        name,speaker,portrait,type,id,Turkish,link,English
        Smith,smith,furious,Text,0,a,7,a
        ,nobody,calm,Text,1,a,>>Dance,a
        ,smith,calm,Text,2,Well, well,,a
        SafeRoad,watchman,calm,Text,0,a,>>AcceptQuest,a
        SafeRoad_Started,watchman,calm,Text,0,a,>>CompleteQuest,a
        SafeRoad_Accomplished,watchman,calm,Text,0,a,>>CompleteQuest,a
        """;

    private const string Room = """
        at: [0, 0]
        $StartUp: { DialogCreator: { dialogTextContainer: { csvFiles: [TABLE] } } }
        legend:
          s: people/Smith
          w: people/Watchman
          A: { template: shrines/Altar, with: { ability: abilities/Glide }, InteractionArea: { useAutoExiting: false } }
        """;

    [Fact]
    public void Conversations_and_shrines_that_would_trap_or_cheat_the_player_are_reported()
    {
        const string name = $"{Location}Talk";
        // The name put in place of TABLE must equal the file name under text/, or the room would
        // refer to a table that is not there.
        var content = Files(("A", Draw(Room.Replace("TABLE", name), "#", "#S.s.w.A.#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text))
            .With($"text/{name}.csv", Table);

        var faults = string.Join('\n', ContentChecker.Run(content));

        string[] expected =
        [
            "Talk.csv:2: conversation 'Smith' has no step '7'",
            "has no portrait for line 0",
            "has an unknown speaker in line 1",
            "Talk.csv:4: a row needs 8 fields",
            "'Smith' never ends with 'OpenShop'",
            "'Smith' must not end with 'Dance'",
            "'SafeRoad_Started' must not end with 'CompleteQuest'",
            "no conversation 'SafeRoad_Completed'",
            "never lets the player go",
        ];
        Assert.All(expected, text => Assert.True(faults.Contains(text), $"'{text}' is not in:\n{faults}"));
    }

    [Fact]
    public void A_location_counts_exactly_the_quests_that_are_given_in_it()
    {
        // The watchman brings the quest SafeRoad into this location, while the campfire names
        // WindChime, which nobody in the room gives. The room therefore fails in both directions:
        // given but not counted, and counted but not given.
        const string room = "at: [0, 0]\nlegend: { w: people/Watchman, "
            + "f: { template: scenery/thornwood/Campfire, quest: quests/WindChime } }";
        var content = Files(("A", Draw(room, "#", "#S.w.f.#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = string.Join('\n', ContentChecker.Run(content));

        string[] expected =
        [
            $"gives the quest SafeRoad, which {Location} does not count",
            $"gives the quest SafeRoad of Thornwood in {Location}",
            $"{Location} counts the quest WindChime, which nobody there gives",
        ];
        Assert.All(expected, text => Assert.True(faults.Contains(text), $"'{text}' is not in:\n{faults}"));
        // Handing out SafeRoad here as well must not make Thornwood's own count look wrong.
        Assert.DoesNotContain("Thornwood counts", faults);
    }
}
