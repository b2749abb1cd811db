/*
 * Draws one room whose objects keep state with or without a serializer beside them, adds it to the
 * shipped content and looks for the checker's messages in the joined faults. The texts are matched
 * as fragments, so other faults in the content do not disturb the test.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class SavedStateRuleTests
{
    /// <summary>
    /// Both b and k save their position, but only k has a PlayerDataSerializer, which makes it the
    /// sound counterpart of b.
    /// </summary>
    private const string Room = """
        at: [0, 0]
        legend:
          r: { Relief: {} }
          g: { CastleGateController: {}, EntitySaveIdCreator: { useAdditionalInfo: true, additionalInfo: Gate }, children: { Area: { template: interaction/Area } } }
          b: { MovableObjectPositionSave: { savePosition: true } }
          k: { MovableObjectPositionSave: { savePosition: true }, PlayerDataSerializer: {} }
          c: { template: story/PrisonCage, PrisonCage: { fallVerticalRange: 0 } }
        """;

    [Fact]
    public void Saved_state_without_a_serializer_beside_it_and_a_cage_that_falls_nowhere_are_reported()
    {
        var content = Files(("A", Draw(Room, "#", "#S.r.g.b.k.#", "#......c...#", "#")))
            .Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text));

        var faults = ContentChecker.Run(content).Select(fault => fault.ToString()).ToList();

        string[] expected =
        [
            "the relief would forget what it keeps",
            "the gate would forget what it keeps",
            "the block would forget what it keeps",
            "set 'fallVerticalRange'",
        ];
        var all = string.Join('\n', faults);
        Assert.All(expected, text => Assert.True(all.Contains(text), $"'{text}' is not in:\n{all}"));
        // A second match would mean that k is reported despite its serializer.
        Assert.Single(faults, fault => fault.Contains("the block would forget"));
        // The room sets only the vertical range to 0, so the horizontal one must not be blamed.
        Assert.DoesNotContain("set 'fallHorizontalRange'", all);
    }
}
