/*
 * Checks that the group of bars named Vitals fades to 0.3 when the player, or something that
 * matters to the player, is behind it, and returns to 1 afterwards. Each test draws a one-room
 * level as text, starts a session in it, finds the bars through Corner and reads their Alpha as
 * frames pass. The session must exist before Corner is called, because it searches the running
 * scene.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>The corner of the view that the bars cover, in a room whose top passage runs under them.</summary>
public sealed class HudCornerTests
{
    /// <summary>
    /// Twenty rows, topmost first, with the lowest at y 0 to 1. The short ledge therefore has its
    /// top at y 16, where the first case starts, and the floor at y 1 carries the second.
    /// </summary>
    private static readonly string[] Rows =
    [
        "#",
        "#.........................#",
        "#.........................#",
        "#S........................#",
        "######....................#",
        .. Enumerable.Repeat("#.........................#", 14),
        "#",
    ];

    [Theory]
    [InlineData(1.5f, 16f, true)]
    [InlineData(13.5f, 1f, false)]
    public void The_bars_fade_while_the_player_is_behind_them_and_come_back_once_they_leave(float x, float y, bool isBehind)
    {
        using var game = new GameSession(new SessionOptions
        {
            Room = "Gallery",
            StartPlace = new Vector2(x, y),
            ExtraContent = TestRooms.Files(("Gallery", TestRooms.Draw("at: [0, 0]", Rows)))
                .Aggregate(ContentFolder.Empty, (all, file) => all.With(file.Path, file.Text)),
        });
        game.Run(1f);
        var (bars, purse) = (Corner("Vitals"), Corner("Purse"));

        Assert.Equal(isBehind ? 0.3f : 1f, bars.Alpha, 0.01f);
        Assert.Equal(1f, purse.Alpha);

        // x 10 is clear of the bars from either start, so both cases end at full strength.
        new Pilot(game).RunTo(10f);
        game.Run(0.5f);
        Assert.Equal(1f, bars.Alpha);
    }

    [Theory]
    [InlineData("{ like: coin, saveId: corner }", true)]
    [InlineData("{ like: chest, saveId: corner }", true)]
    [InlineData("spider", true)]
    [InlineData("{ template: hazards/Spikes, anchor: ceiling }", true)]
    [InlineData("objects/Pot", false)]
    public void The_bars_fade_for_what_can_be_taken_used_or_that_hurts_behind_them(string thing, bool mustBeSeen)
    {
        // The thing sits in the top left corner while the player starts far off at x 20, so only
        // the thing can cause a fade.
        string[] rows =
        [
            "#", "#.c.......................#", .. Enumerable.Repeat("#.........................#", 3),
            .. Enumerable.Repeat("#", 15),
        ];
        using var game = new GameSession(new SessionOptions
        {
            Room = "Gallery",
            StartPlace = new Vector2(20f, 15f),
            ExtraContent = TestRooms.Files(("Gallery", TestRooms.Draw($"at: [0, 0]\nlegend: {{ c: {thing} }}", rows)))
                .Aggregate(ContentFolder.Empty, (all, file) => all.With(file.Path, file.Text)),
        });
        var (bars, faintest) = (Corner("Vitals"), 1f);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            // Keeps the lowest value of 90 frames, so a fade that comes and goes still counts.
            faintest = MathF.Min(faintest, bars.Alpha);
        }

        Assert.Equal(mustBeSeen ? 0.3f : 1f, faintest, 0.01f);
    }

    /// <summary>
    /// Single throws if no corner, or more than one, has the name.
    /// </summary>
    private static UiGroup Corner(string name) =>
        Find.All<GivesWayToWhatMatters>().Single(part => part.SceneObject.Name == name).RequireComponent<UiGroup>();
}
