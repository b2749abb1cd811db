using DevTools.Checking;
using Engine.Assets;

namespace Desktop.Tests.Checking;

public sealed class ObtainableRuleTests
{
    // Each row takes away the one way that the world has of giving a charm: the shelf, the room, or the quest.
    [Theory]
    [InlineData("templates/ui/shops/wares/CampCharms.yaml", "charm: charms/Lodestone", "charm: charms/Flint", "Lodestone")]
    [InlineData("rooms/Thornwood/Thornwood_01.yaml", "charm: charms/StillWater", "charm: charms/Flint", "StillWater")]
    [InlineData("data/quests.yaml", "charm: charms/GlassLantern", "charm: charms/Flint", "GlassLantern")]
    public void A_charm_that_nothing_sells_holds_or_pays_is_reported(string file, string way, string other, string charm)
    {
        var text = File.ReadAllText(Path.Join(ShippedContent.AuthoredDirectory, file));

        var faults = ContentChecker.Run(
            ShippedContent.Authored.With(file, text.Replace(way, other, StringComparison.Ordinal)));

        Assert.Contains(faults, fault => fault.Contains($"{charm} can never be had", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.Contains("Flint can never be had", StringComparison.Ordinal));
    }
}
