/*
 * Lays two rooms with badly set up boss fights over the shipped content, runs the checker once and
 * looks for a fault for each mistake. The faults are joined into one text and searched for
 * fragments, so further faults do not fail the test.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class BossRuleTests
{
    /// <summary>
    /// Several mistakes share this room to save runs of the checker. Among them, Silence names no
    /// conversation, the lever is Always interactable, and Bare has no fxTemplate while Blink has
    /// one.
    /// </summary>
    private const string Room = """
        at: [0, 0]
        legend:
          B:
            template: bosses/rhino/Lair
            $Arena: { BossSequenceController: { boss: ~ }, BossConversation: { dialogName: Silence } }
            $Rhino:
              EntitySaveIdCreator: { useSceneName: true }
              Boss: { phases: [{}, { targetHealth: 9000 }] }
            $Burrs: { BossFallingProjectileGenerator: { projectileCount: 1 } }
          l: { template: mechanisms/BrokenLever, InteractionArea: { areaInteractable: Always } }
          t: { name: Bare, BossTeleportationFxController: {} }
          b: { name: Blink, BossTeleportationFxController: { fxTemplate: fx/Blink } }
          f: { name: Told, BossFinalDialog: {} }
        """;

    /// <summary>
    /// Its particles live 0.2 seconds at most, which is too short to cover the boss's leaving.
    /// </summary>
    private const string Blink = "PooledFxObjectAutoDestroy: {}\nParticleSystem: { Lifetime: [0.05, 0.2] }";

    [Fact]
    public void A_fight_that_could_not_be_started_finished_remembered_or_followed_is_reported()
    {
        var content = Files(
                ("A", Draw(Room, "#", "#S.l.B.t.b.f.#", "#")),
                ("Z", Draw("at: [20, 0]\nlegend: { F: { name: Last, BossFinalDialog: {} } }", "#", "#F.#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text))
            .With("templates/fx/Blink.yaml", Blink);

        var faults = string.Join('\n', ContentChecker.Run(content));

        string[] expected =
        [
            "nothing starts the fight",
            "must be saved under its bossID",
            "Phase-1 (Default) runs out of attacks",
            "Phase-2 must begin above 0",
            "no conversation 'Silence'",
            "skips its conditions",
            "the row needs two ends apart",
            "a teleport needs its fxTemplate",
            "'Blink' is gone before the boss is",
            "'Last' starts a cinematic, but there is no SavePoint to return to",
            "the closing words of 'Told' name no conversation",
        ];
        // A missing fragment is shown with the whole list of faults, since the fragment alone
        // would not tell what was reported instead.
        Assert.All(expected, text => Assert.True(faults.Contains(text), $"'{text}' is not in:\n{faults}"));
        // Told stands in room A, which has a place to return to, so only Last in room Z may be
        // blamed for lacking a SavePoint.
        Assert.DoesNotContain("'Told' starts a cinematic", faults);
    }
}
