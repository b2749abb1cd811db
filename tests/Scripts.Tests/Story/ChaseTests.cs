/*
 * Plays the chase room from its right side and records when the keeper's chase begins and when it
 * counts as escaped. The constructor starts next door, adds the listeners and walks in to the
 * left, so each test begins inside with an empty list.
 */
using DevTools.Playing;
using DevTools.Playing.Piloting;
using Support;

namespace Scripts.Tests.Story;

/// <summary>The test chase beside Chase_Before, whose line is at x 11.</summary>
public sealed class ChaseTests : IDisposable
{
    private readonly List<GameEvent> _heard = [];
    private readonly GameSession _game;
    private readonly Pilot _pilot;

    public ChaseTests()
    {
        _game = new GameSession(new SessionOptions { Room = "Chase_Before", ExtraContent = TestContent.Folder });
        EventMessenger.Instance.AddListener<RunningBossBeganEvent>(_heard.Add);
        EventMessenger.Instance.AddListener<RunningBossCompletedEvent>(_heard.Add);
        _game.Run(0.5f);
        _pilot = new Pilot(_game);
        _pilot.Leave(-1);
    }

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Walking_out_before_the_keeper_came_is_no_escape()
    {
        // 14 lies to the right of the line at 11, so the line isn't crossed.
        _pilot.RunTo(14);
        _pilot.Leave(1);
        _game.Run(0.5f);

        Assert.Empty(_heard);
    }

    [Fact]
    public void The_keeper_comes_once_two_seconds_after_the_line_and_the_way_out_is_an_escape()
    {
        _pilot.RunTo(8);
        _game.Run(1f);
        Assert.Empty(_heard);
        // Crosses the line twice more while the keeper is on the way, which must neither restart
        // the wait nor call a second one.
        _pilot.RunTo(14);
        _pilot.RunTo(8);
        _game.RunUntil(() => _heard.Count > 0, 1f, _game.Describe);
        // Longer than the two seconds of delay, so a second keeper called by the later crossings
        // would show up in the list.
        _game.Run(2.5f);
        Assert.IsType<RunningBossBeganEvent>(Assert.Single(_heard));

        _pilot.Leave(1);
        _game.Run(0.5f);

        Assert.Collection(
            _heard, e => Assert.IsType<RunningBossBeganEvent>(e), e => Assert.IsType<RunningBossCompletedEvent>(e));
    }
}
