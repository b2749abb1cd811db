/*
 * Plays the title screen in a full game session and checks that achievements earned through raised
 * events reach both the passing notice and the achievements page. Each test first runs the session
 * so that the notice exists, then raises events on the shared messenger and advances frames until
 * their effect can be read. Nothing moves between those calls, so each assertion relies on the run
 * or press just before it.
 */
using DevTools.Playing;
using Engine.Input;
using Support;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

/// <summary>The title screen's achievements page and the notice of an achievement earned, on the game's own services.</summary>
public sealed class AchievementScreenTests : IDisposable
{
    /// <summary>
    /// Seconds that the session runs after a press, so that a page change has ended before the next
    /// press or check.
    /// </summary>
    private const float PageChange = 0.6f;

    private readonly GameSession _game = new(new SessionOptions { ExtraContent = TestContent.Folder });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_title_screen_lists_every_achievement_and_tells_of_one_the_moment_it_is_earned()
    {
        _game.Run(3f);
        var notice = Find.First<AchievementUnlockNotice>()!;
        Assert.Null(notice.Shown);

        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
        _game.RunUntil(() => notice.Shown == AchievementKeys.DeveloperRoom);
        _game.Run(6f);
        Assert.Null(notice.Shown);

        Press(DpadDown, South);
        var page = Assert.IsType<MainMenuUIAchievementsState>(_game.Page);
        Assert.Equal(
            AchievementCatalog.Create().Select(achievement => achievement.Id),
            page.Rows.Select(row => row.AchievementId));
        Assert.Equal([AchievementKeys.DeveloperRoom], Earned(page));
        var rowOfMap = page.Rows.Single(row => row.AchievementId == AchievementKeys.MapDiscover);
        var mapProgress = rowOfMap.GetComponentsInChildren<Engine.UI.Label>().Last();
        // The label is fetched before the event and read again after it, which shows that an open
        // page updates its existing rows.
        Assert.Equal("", mapProgress.Text);

        EventMessenger.Instance.Raise(new MapDiscoveredEvent());
        _game.Run(1f);
        Assert.Equal("Earned", mapProgress.Text);

        Press(East);
        Assert.IsType<MainMenuUIMainState>(_game.Page);
    }

    [Fact]
    public void Several_achievements_earned_at_once_are_told_of_in_turn_and_each_only_once()
    {
        _game.Run(3f);
        var notice = Find.First<AchievementUnlockNotice>()!;
        var told = new List<string>();

        EventMessenger.Instance.Raise(new MapDiscoveredEvent());
        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
        // The map is reported a second time, and the list at the end must still hold it once.
        EventMessenger.Instance.Raise(new MapDiscoveredEvent());
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            _game.Step();
            // A notice stands for many frames, so a name is added only when it differs from the
            // last one told. Showing the map again after the developer room would add a third
            // entry and fail the test.
            if (notice.Shown is { } shown && (told.Count == 0 || told[^1] != shown))
                told.Add(shown);
        }

        Assert.Equal([AchievementKeys.MapDiscover, AchievementKeys.DeveloperRoom], told);
    }

    private static IEnumerable<string?> Earned(MainMenuUIAchievementsState page)
    {
        var tracker = ServiceLocator.GetService<AchievementTracker>();
        return page.Rows.Where(row => tracker.TryGet(row.AchievementId!, out Achievement? one) && one.IsCompleted)
            .Select(row => row.AchievementId);
    }

    private void Press(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.Press(button);
            _game.Run(PageChange);
        }
    }
}
