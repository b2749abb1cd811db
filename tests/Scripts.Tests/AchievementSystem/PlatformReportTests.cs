/*
 * Sends single achievements through GooglePlaySync to a fake account and checks the percentage
 * that arrives and the progress then marked as reported. Made prepares an achievement from the
 * catalog, and Report starts the call and steps the loop until it finishes. The account's switches
 * select a refusal, a failed sign-in or a sign-in that throws. A report counts only after the
 * account has answered true.
 */
using Desktop;
using Engine.Hosting;

namespace Scripts.Tests.AchievementSystem;

/// <summary>What the game services are told of an achievement, and what the achievement then counts as reported.</summary>
public sealed class PlatformReportTests : IDisposable
{
    private readonly Account _account = new();
    private readonly GameLoop _loop;
    private readonly GooglePlaySync _sync;

    public PlatformReportTests()
    {
        _loop = new GameLoop(ShippedGame.SetUp(new WindowlessHost()) with
        {
            GameServices = _account,
            FirstScene = null,
            FailOnFault = true,
        });
        _sync = new GooglePlaySync();
    }

    public void Dispose() => _loop.Dispose();

    /// <summary>
    /// In each row the percentage equals the reported steps divided by the goal. With a goal of
    /// 350, 8 eggs go out as 7 steps, which is 2 percent, and 7 is what is remembered; a lone first
    /// egg is still sent. The baseline is added before the cap: 300 + 200 = 500 becomes 350. For
    /// kills, 10 + 5 = 15 of 1250 is 1.2 percent.
    /// </summary>
    [Theory]
    [InlineData(AchievementKeys.DeveloperRoom, 0, 0, 0f, 0)]
    [InlineData(AchievementKeys.DeveloperRoom, 1, 0, 100f, 1)]
    [InlineData(AchievementKeys.DestroyNestEggs, 1, 0, 100f / 350, 1)]
    [InlineData(AchievementKeys.DestroyNestEggs, 8, 0, 700f / 350, 7)]
    [InlineData(AchievementKeys.DestroyNestEggs, 400, 0, 100f, 350)]
    [InlineData(AchievementKeys.DestroyNestEggs, 300, 200, 100f, 350)]
    [InlineData(AchievementKeys.KillEnemiesTotal, 10, 5, 1.2f, 15)]
    [InlineData(AchievementKeys.KillEnemiesTotal, 1250, 0, 100f, 1250)]
    public void Progress_is_reported_whole_and_counts_as_reported_once_acknowledged(
        string id, int progress, int baseline, float percent, int reported)
    {
        var achievement = Made(id, progress, baseline);

        Report(achievement);

        // Nothing sent reads as 0.
        Assert.Equal(percent, _account.Reports.GetValueOrDefault(id), 3);
        Assert.Equal(percent > 0f, _account.Reports.ContainsKey(id));
        Assert.Equal(reported, achievement.LastReportedProgress);
    }

    [Fact]
    public void A_report_that_is_not_acknowledged_leaves_the_achievement_unreported()
    {
        // The account now answers false and stores nothing, so the sent steps must stay open for a
        // later attempt.
        _account.Refuses = true;
        var achievement = Made(AchievementKeys.DestroyObjects, progress: 3, baseline: 0);

        Report(achievement);

        Assert.Equal(0, achievement.LastReportedProgress);
    }

    [Fact]
    public void Signed_out_nothing_is_sent()
    {
        _account.IsSignedIn = false;
        // Both flags are needed: with IsSignedIn alone switched off, the sync's own sign-in
        // attempt would succeed and the report would go through.
        _account.SignsIn = false;
        var achievement = Made(AchievementKeys.MapDiscover, progress: 1, baseline: 0);

        Report(achievement);

        Assert.Empty(_account.Reports);
        Assert.Equal(0, achievement.LastReportedProgress);
    }

    [Fact]
    public void A_sign_in_that_breaks_down_is_refused_and_the_next_one_may_still_go_through()
    {
        (_account.IsSignedIn, _account.BreaksDown) = (false, true);
        var achievement = Made(AchievementKeys.MapDiscover, progress: 1, baseline: 0);

        // Report also asserts successful completion, so the exception from the sign-in must be
        // caught inside the sync and not reach its caller.
        Report(achievement);
        Assert.Empty(_account.Reports);

        _account.BreaksDown = false;
        // The same sync object is used again, so a broken sign-in must not be remembered as final.
        Report(achievement);
        Assert.Equal(100f, _account.Reports[AchievementKeys.MapDiscover]);
    }

    private static Achievement Made(string id, int progress, int baseline)
    {
        // Taken from the catalog, not from a running tracker, so no saved progress or other report
        // affects it.
        var achievement = AchievementCatalog.Create().Single(one => one.Id == id);
        (achievement.Progress, achievement.BaselineOffset) = (progress, baseline);
        return achievement;
    }

    private void Report(Achievement achievement)
    {
        var report = _sync.ReportProgress(achievement, delta: 1);
        // The call may need frames to finish, so the loop is stepped up to ten times. A report
        // still pending after that, or one that failed, trips the assertion below.
        for (var frame = 0; frame < 10 && !report.IsCompleted; frame++)
            _loop.Step(1f / 60f);
        Assert.True(report.IsCompletedSuccessfully);
    }

    /// <summary>An account that notes the percentages it is sent.</summary>
    private sealed class Account : IGameServices
    {
        public Dictionary<string, float> Reports { get; } = [];

        public bool Refuses { get; set; }

        public bool SignsIn { get; set; } = true;

        public bool BreaksDown { get; set; }

        public bool IsReachable => true;

        public bool IsSignedIn { get; set; } = true;

        /// <summary>
        /// A breakdown gives a faulted task for an automatic sign-in but a plain false for a manual
        /// one. Otherwise the result is SignsIn, which is also stored as the new signed-in state.
        /// </summary>
        public Task<bool> SignInAsync(bool manually) => BreaksDown && !manually
            ? Task.FromException<bool>(new IOException("The account could not be reached."))
            : Task.FromResult(IsSignedIn = SignsIn && !BreaksDown);

        public Task<CloudRead<byte[]>> ReadSavedGameAsync(string name) => Task.FromResult(CloudRead<byte[]>.Absent);

        public Task<bool> WriteSavedGameAsync(string name, byte[] bytes) => Task.FromResult(true);

        public Task<bool> ReportAchievementAsync(string id, float percent)
        {
            // A refused report leaves no entry, so the dictionary shows what was accepted, not
            // what was attempted.
            if (!Refuses)
                Reports[id] = percent;
            return Task.FromResult(!Refuses);
        }

        public Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync() =>
            Task.FromResult<IReadOnlyDictionary<string, float>?>(new Dictionary<string, float>());
    }
}
