using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class BossRuleTests
{
    private const string Room = """
        at: [0, 0]
        legend:
          B:
            template: bosses/rhino/Lair
            $Arena: { BossSequenceController: { boss: ~ }, BossConversation: { dialogName: Silence } }
            $Rhino:
              EntitySaveIdCreator: { useSceneName: true }
              Boss: { phases: [{}, { targetHealth: 9000 }] }
          l: { template: mechanisms/BrokenLever, InteractionArea: { areaInteractable: Always } }
        """;

    [Fact]
    public void A_fight_that_could_not_be_started_finished_or_remembered_is_reported()
    {
        var content = Files(("A", Draw(Room, "#", "#S.l.B.#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = string.Join('\n', ContentChecker.Run(content));

        string[] expected =
        [
            "nothing starts the fight",
            "must be saved under its bossID",
            "Phase-1 (Default) runs out of attacks",
            "Phase-2 must begin above 0",
            "no conversation 'Silence'",
            "skips its conditions",
        ];
        Assert.All(expected, text => Assert.True(faults.Contains(text), $"'{text}' is not in:\n{faults}"));
    }
}
