/*
 * Puts one room of broken encounters and breakable things into the shipped content, runs the
 * checker and looks for a piece of each expected fault. All the mistakes share that room, so a
 * single run covers them.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class EncounterRuleTests
{
    /// <summary>
    /// T waits on a guarded Bellows, has a second wave without a root and sets a time limit of 20.
    /// The wave controller of s names itself as root but gives no timeInteraction.
    /// </summary>
    private const string Room = """
        at: [0, 0]
        legend:
          T:
            template: encounters/RoomTrap
            with: { waves: [{ waveRoot: $Guarded }, {}] }
            WaveController: { timeInteraction: GlobalTimeLimit, timeLimit: 20 }
            children: { Guarded: { children: { Bellows: { template: enemies/Bellows } } } }
          s:
            WaveController: { waves: [{ waveRoot: $self }] }
            SealBreaking: {}
          w: { BreakableWall: { hitLayer: damage/Object } }
          h: { HeartOfNest: { hitLayer: damage/Object, maxHitCount: 3 } }
        """;

    [Fact]
    public void An_encounter_that_could_not_be_beaten_or_is_timed_wrongly_and_what_breaks_without_its_blows_are_reported()
    {
        var content = Files(("A", Draw(Room, "#", "#S.T.s.w.h.#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        // Joined into one text so that each expectation is a plain search and a failure can print
        // every fault found.
        var faults = string.Join('\n', ContentChecker.Run(content));

        string[] expected =
        [
            "'Bellows' cannot die for good",
            "each wave needs a 'waveRoot'",
            "take away its time limit",
            "set 'timeInteraction: GlobalTimeLimit'",
            "the wall never breaks",
            "give it 2 'tentacledDamageClips'",
        ];
        Assert.All(expected, text => Assert.True(faults.Contains(text), $"'{text}' is not in:\n{faults}"));
    }
}
