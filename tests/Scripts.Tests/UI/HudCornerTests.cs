using DevTools.Playing;
using DevTools.Playing.Piloting;
using Engine.Assets;
using Engine.UI;
using Support;

namespace Scripts.Tests.UI;

/// <summary>The corner of the view that the bars cover, in a room whose top passage runs under them.</summary>
public sealed class HudCornerTests
{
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

        new Pilot(game).RunTo(10f);
        game.Run(0.5f);
        Assert.Equal(1f, bars.Alpha);
    }

    private static UiGroup Corner(string name) =>
        Find.All<GivesWayToPlayer>().Single(part => part.SceneObject.Name == name).RequireComponent<UiGroup>();
}
