namespace Scripts.Tests.Players;

/// <summary>What rooms may ask of the player, and what bars the way: the table in docs/player.md.</summary>
public sealed class ReachTests : PlayerTest
{
    private const int Edge = 5;
    private const int Floor = 8;

    public static IEnumerable<object[]> AtEachFrameRate(params object[][] rows) =>
        from fps in new[] { 30, 60, 144 } from row in rows select (object[])[fps, .. row];

    public static IEnumerable<object[]> Ledges() => AtEachFrameRate(
        ["", 4, true], ["", 5, false], ["doubleJump", 6, true], ["doubleJump glide", 7, false], ["wallClimb", 11, true]);

    public static IEnumerable<object[]> Gaps() => AtEachFrameRate(
        ["", 7, true], ["", 9, false],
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
        Start(Walled("", [".", "..S.", .. Enumerable.Repeat($"####{new string('.', width)}#", Floor - 1), "#"]));
        Pilot.RunTo(Edge);

        Assert.Equal(isReached, Reaches(new Vector2(Edge + width + 1, Floor)));
    }

    [Fact]
    public void Measure()
    {
        var text = "";
        foreach (var fps in new[] { 30, 60, 144 })
        foreach (var mode in new[] { "jump", "dj", "djlate", "glide", "tap" })
        {
            (Fps, Abilities) = (fps, mode == "jump" ? "" : mode.StartsWith("dj") ? "doubleJump" : "doubleJump glide");
            Start(TestRooms.Draw("at: [0, 0]", "#.|.|..........................#", "#.S.|.|..........................#", "#|#|#"));
            Hold(Right); Game.Run(0.3f);
            var x = View.Feet.X; var top = 0f;
            Hold(Jump); Game.Step();
            void Go(Func<bool> f) => Until(() => { top = MathF.Max(top, View.Feet.Y - 1); return f(); });
            if (mode != "jump")
            {
                Go(() => View.State == "Fall"); Release(Jump); Game.Step();
                if (mode == "djlate") Go(() => View.Feet.Y < 1.8f);
                Hold(Jump); Game.Step();
            }
            while (mode == "tap" && !View.IsGrounded && View.Feet.X < 75)
            {
                Go(() => View.IsGrounded || (View.State == "Glide" && View.Body.Velocity.Y < -1));
                Release(Jump); Game.Step(); Hold(Jump); Game.Step();
            }
            Go(() => View.IsGrounded);
            text += $"{fps} {mode} rises {top} crosses {View.Feet.X - x}\n";
            Game.Dispose();
        }
        File.WriteAllText("/tmp/player/table.txt", text);
    }

    private bool Reaches(Vector2 place)
    {
        var failure = Record.Exception(() => new DevTools.Playing.Piloting.Pilot(Game, timeLimit: 6f).JumpTo(() => place));
        Assert.True(failure is null || failure.Message.StartsWith("gave up"), failure?.ToString());
        return failure is null;
    }
}
