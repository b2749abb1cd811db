/*
 * Checks how high a ledge and how wide a gap the player can reach with given abilities, at three
 * frame rates. Each table row says whether the jump succeeds, and some pairs of rows bracket the
 * limit, such as 4 up but not 5. Reaches lets a Pilot try and turns its giving up into false.
 */
using DevTools.Playing.Piloting;

namespace Scripts.Tests.Players;

/// <summary>What rooms may ask of the player, and what bars the way: the table in docs/player.md.</summary>
public sealed class ReachTests : PlayerTest
{
    /// <summary>
    /// Where the near floor of the gap rooms ends: the wall and four cells.
    /// </summary>
    private const int Edge = 5;
    private const int Floor = 8;

    private static IEnumerable<object[]> AtEachFrameRate(params object[][] rows) =>
        from fps in new[] { 30, 60, 144 } from row in rows select (object[])[fps, .. row];

    public static IEnumerable<object[]> Ledges() => AtEachFrameRate(
        ["", 4, true], ["", 5, false], ["doubleJump", 6, true], ["doubleJump glide", 7, false],
        ["wallClimb", 11, true]);

    public static IEnumerable<object[]> Gaps() => AtEachFrameRate(
        ["", 6, true], ["", 9, false],
        ["doubleJump", 11, true], ["doubleJump", 14, false],
        ["doubleJump glide", 17, true]);

    [Theory]
    [MemberData(nameof(Ledges))]
    public void Ledges_are_climbed_up_to_a_height(int fps, string abilities, int height, bool isReached)
    {
        (Fps, Abilities) = (fps, abilities);
        Start(Walled("", [".", .. Enumerable.Repeat("......#", height - 1), "...S..#", "#"]));

        Assert.Equal(isReached, Reaches(new Vector2(8, 1 + height)));
    }

    [Theory]
    [MemberData(nameof(Gaps))]
    public void Gaps_are_crossed_up_to_a_width(int fps, string abilities, int width, bool isReached)
    {
        (Fps, Abilities) = (fps, abilities);
        // The far floor starts at x = 5 + width.
        Start(Walled("", [".", "..S.", .. Enumerable.Repeat($"####{new string('.', width)}#", Floor - 1), "#"]));
        Pilot.RunTo(Edge);

        Assert.Equal(isReached, Reaches(new Vector2(Edge + width + 1, Floor)));
    }

    private bool Reaches(Vector2 place)
    {
        var failure = Record.Exception(() => new Pilot(Game, timeLimit: 6f).JumpTo(() => place));
        // Any other failure is a real error and must not pass as out of reach.
        Assert.True(failure is null || failure.Message.StartsWith("gave up"), failure?.ToString());
        return failure is null;
    }
}
