/*
 * Builds five small rooms that each hold something able to open a page of the local UI, and checks
 * that a room without that page is reported once for each page it lacks.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class LocalPagesRuleTests
{
    private const string Glide =
        "legend: { g: { template: player/AbilityUnlocker, with: { ability: abilities/Glide } } }";

    [Fact]
    public void A_room_must_have_the_pages_that_it_can_open()
    {
        // B repeats A but brings its own milestone page, so it must pass. C removes the level-up
        // page that its resting place needs, D's seller needs two pages, and E teaches through a
        // font instead of an unlocker.
        var files = Files(
            ("A", Room(0, Glide)),
            ("B", Room(2, Glide + "\n$LocalUI: { children: { Milestone: { template: ui/milestones/Glide } } }")),
            ("C", Room(4, "legend: { g: { RestingLocalUIValidator: {} } }\nremove: [$LocalUI/LevelUp]")),
            ("D", Room(6, "legend: { g: people/SpellSeller }")),
            ("E", Room(8, Glide.Replace("player/AbilityUnlocker", "shrines/Font"))));

        var faults = ContentChecker
            .Run(files.Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text)));

        Assert.Single(faults, fault => fault.Contains("A has no GameplayUIMilestoneState"));
        Assert.Single(faults, fault => fault.Contains("C has no GameplayUILevelUpState"));
        Assert.Single(faults, fault => fault.Contains("D has no GameplayUIMagicSpellShoppingState"));
        Assert.Single(faults, fault => fault.Contains("D has no GameplayUIMilestoneState"));
        Assert.Single(faults, fault => fault.Contains("E.yaml") && fault.Contains("E has no GameplayUIMilestoneState"));
        Assert.DoesNotContain(faults, fault => fault.Contains("B has no"));
    }

    /// <summary>
    /// The rooms stand two apart along x, so none touches another and each is judged by its own
    /// pages.
    /// </summary>
    private static string Room(int x, string head) =>
        Draw($"at: [{x}, 0]\n{head}", "#", "#...#", "#...#", "#Sg.#", "#");
}
