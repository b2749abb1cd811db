/*
 * Puts a gate or a ghost that needs the Lantern into a small room laid over the shipped content,
 * with or without a find that gives it, and expects a fault only when nothing does.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class AskedForRuleTests
{
    private const string Lantern = "assets: { Lantern: { PlayerArtifactElement: { id: Lantern, icon: player/Artifacts/FireflyJar } } }";

    private const string Gate = "G: { name: Gate, CollectionElementBasedAction: { requirements: [[trial/Lantern]] } }";

    private const string Shade =
        "G: { name: Shade, GhostSpeechTranslator: { translatorArtifact: trial/Lantern, realDialogName: Heard } }";

    /// <summary>
    /// Starts with a comma because it is appended to the gate's entry inside the legend's braces;
    /// its L must also stand in the drawn row.
    /// </summary>
    private const string Find = ", L: { like: find, saveId: lantern, with: { element: trial/Lantern } }";

    [Theory]
    [InlineData(Gate, "", "#S.G..#", true)]
    [InlineData(Gate, Find, "#S.G.L#", false)]
    [InlineData(Shade, "", "#S.G..#", true)]
    [InlineData(Shade, Find, "#S.G.L#", false)]
    public void A_gate_that_asks_for_an_artifact_nothing_gives_is_reported(
        string gate, string finds, string row, bool reported)
    {
        var room = Draw($"at: [0, 0]\nlegend: {{ {gate}{finds} }}", "#", "#.....#", row, "#");
        var content = Files(("A", room)).Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text))
            .With("data/trial.yaml", Lantern);

        // The bare room may draw other faults, so only those about Lantern in A.yaml count.
        var faults = ContentChecker.Run(content).Where(fault => fault.Contains("asks for Lantern", StringComparison.Ordinal));

        Assert.Equal(reported, faults.Any(fault => fault.Contains("A.yaml", StringComparison.Ordinal)));
    }
}
