/*
 * Follows the road a player walks after a cage trap has sent them on, and checks that no teacher
 * stands on it before a sphere gives the powers back. Rooms are drawn side by side, and FaultsOf
 * runs the checker over them and keeps the faults that name the test location.
 */
using DevTools.Checking;
using Engine.Assets;
using static Support.TestRooms;

namespace Desktop.Tests.Checking;

public sealed class PowerlessRoadRuleTests
{
    /// <summary>
    /// The trap leads to B by name, which is the only way there, since A is walled on its right
    /// side.
    /// </summary>
    private const string Trap = "legend: { t: { template: story/CageTrap, with: { location: Proving, to: B, conversation: \"\" } } }";
    private const string Altar = "legend: { A: { template: shrines/Altar, with: { ability: abilities/Glide } } }";
    private const string Font = "legend: { A: { template: shrines/Font, with: { ability: abilities/Glide } } }";
    private const string Seller = "legend: { A: people/SpellSeller }";
    private const string Sphere = "legend: { o: { template: story/RecoverySphere, with: { conversation: \"\" } } }";

    [Theory]
    [InlineData(Altar)]
    [InlineData(Font)]
    [InlineData(Seller)]
    public void A_teacher_on_the_road_from_the_cage_and_a_road_without_a_sphere_are_reported(string teacher)
    {
        // B and C are open to each other and C is closed at its far end, so the road ends without
        // a sphere and B's teacher is met on the way. One layout thus gives both faults.
        var faults = FaultsOf(
            ("A", Draw($"at: [0, 0]\n{Trap}", "#", "#........#", "#S.....t.#", "#")),
            ("B", Draw($"at: [1, 0]\n{teacher}", "#", "#.........", "#S..A.....", "#")),
            ("C", Draw("at: [2, 0]", "#", ".........#", "....S....#", "#")));

        Assert.Contains(faults, fault => fault.Contains("B.yaml") && fault.Contains("without their powers from"));
        Assert.Contains(faults, fault => fault.Contains("A.yaml") && fault.Contains("no room past B gives the powers back"));
    }

    [Fact]
    public void An_altar_past_the_sphere_is_no_fault()
    {
        // C is open on both sides and holds the sphere, so the altar in D is reached only after
        // it.
        var faults = FaultsOf(
            ("A", Draw($"at: [0, 0]\n{Trap}", "#", "#........#", "#S.....t.#", "#")),
            ("B", Draw("at: [1, 0]", "#", "#.........", "#S........", "#")),
            ("C", Draw($"at: [2, 0]\n{Sphere}", "#", "..........", ".S.....o..", "#")),
            ("D", Draw($"at: [3, 0]\n{Altar}", "#", ".........#", "....S.A..#", "#")));

        // Both faults of the test above contain this word, so neither may appear.
        Assert.DoesNotContain(faults, fault => fault.Contains("powers"));
    }

    private static List<string> FaultsOf(params (string Name, string Yaml)[] rooms) =>
    [
        .. ContentChecker.Run(Files(rooms).Aggregate(ShippedContent.Authored, (all, file) => all.With(file.Path, file.Text)))
            .Where(fault => fault.Contains(Location)),
    ];
}
