/*
 * Starts the cloud services against a fake account with an adjustable delay and records each
 * AchievementDataProgressEvent that follows. Start attaches the listener and requests the
 * services, and Run then moves game time forward in frames of a sixtieth of a second. The tests
 * compare the recorded states in order, so an extra or late answer shows up as well as a wrong
 * one.
 */
using Desktop;
using Engine.Hosting;
using Orvex.Save;

namespace Scripts.Tests.AchievementSystem;

/// <summary>The fetch of the cloud's achievement progress after a sign-in, and the one answer it gives.</summary>
public sealed class CloudProgressLoaderTests : IDisposable
{
    private readonly SlowAccount _account = new();
    private readonly GameLoop _loop;
    /// <summary>
    /// Holds events from any sender, including the one a test raises itself.
    /// </summary>
    private readonly List<AchievementDataProgressEvent> _heard = [];

    public CloudProgressLoaderTests() =>
        _loop = new GameLoop(ShippedGame.SetUp(new WindowlessHost()) with
        {
            GameServices = _account,
            FirstScene = null,
            FailOnFault = true,
        });

    public void Dispose() => _loop.Dispose();

    [Theory]
    [InlineData(1f, CloudAchievementSyncState.Completed)]
    [InlineData(19f, CloudAchievementSyncState.Completed)]
    [InlineData(25f, CloudAchievementSyncState.Failed)]
    public void A_cloud_that_answers_after_the_time_out_counts_as_failed_and_nothing_comes_later(
        float answersAfter, CloudAchievementSyncState state)
    {
        _account.AnswersAfter = answersAfter;
        Start();

        // An answer due before 20 seconds gets half a second of slack; otherwise the run stops at
        // 20.5, when the failure must already be known. For the 25 second case the further 10
        // reach 30.5, past the late answer, which must then raise nothing.
        Run(answersAfter < 20f ? answersAfter + 0.5f : 20.5f);
        Assert.Equal([state], _heard.Select(heard => heard.SyncState));
        Run(10f);

        Assert.Single(_heard);
        Assert.Equal(state == CloudAchievementSyncState.Completed, _heard[0].AchievementCollectionProgress is not null);
    }

    [Fact]
    public void A_cloud_out_of_reach_is_skipped()
    {
        _account.IsReachable = false;
        Start();
        // One second is far less than the time-out, so the skip must be reported without waiting
        // for it.
        Run(1f);

        Assert.Equal([CloudAchievementSyncState.SkippedOffline], _heard.Select(heard => heard.SyncState));
    }

    [Fact]
    public void A_restore_from_the_cloud_page_during_the_download_leaves_the_download_to_report_failed()
    {
        _account.AnswersAfter = 5f;
        Start();
        Run(1f);
        // Raised at one second, with the download due at five. This event becomes the first entry
        // in the list; the loader's own answer is the second, and carries no progress although the
        // account delivered some.
        EventMessenger.Instance.Raise(new AchievementDataProgressEvent(
            new AchievementProgressCollection(), CloudAchievementSyncState.Completed, shouldCorrectImmediately: true));
        Run(10f);

        Assert.Equal(
            [CloudAchievementSyncState.Completed, CloudAchievementSyncState.Failed],
            _heard.Select(heard => heard.SyncState));
        Assert.Null(_heard[1].AchievementCollectionProgress);
    }

    private void Start()
    {
        // The listener goes in before the services are created, so an answer given during their
        // start is heard too.
        EventMessenger.Instance.AddListener<AchievementDataProgressEvent>(_heard.Add);
        ServiceLocator.GetService<CloudSaveManager>();
        ServiceLocator.GetService<AchievementDataLoaderAgent>();
        ServiceLocator.GetService<AchievementTracker>();
    }

    private void Run(float seconds)
    {
        // Half a second is 30 frames and 20.5 seconds are 1230.
        for (var frame = 0; frame < seconds * 60f; frame++)
            _loop.Step(1f / 60f);
    }

    /// <summary>An account whose achievement progress takes its time to arrive.</summary>
    private sealed class SlowAccount : IGameServices
    {
        public float AnswersAfter { get; set; }

        public bool IsReachable { get; set; } = true;

        public bool IsSignedIn { get; private set; }

        public Task<bool> SignInAsync(bool manually) => Task.FromResult(IsSignedIn = true);

        public async Task<CloudRead<byte[]>> ReadSavedGameAsync(string name)
        {
            // The delay runs on the engine's time, so it passes through the loop's steps and a 25
            // second wait costs no real 25 seconds.
            await Time.DelayAsync(AnswersAfter);
            return CloudRead<byte[]>.Found(Serializer.ToBytes(new AchievementProgressCollection()));
        }

        public Task<bool> WriteSavedGameAsync(string name, byte[] bytes) => Task.FromResult(true);

        public Task<bool> ReportAchievementAsync(string id, float percent) => Task.FromResult(true);

        public Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync() =>
            Task.FromResult<IReadOnlyDictionary<string, float>?>(new Dictionary<string, float>());
    }
}
