using System.Text;
using Orvex.Save;

namespace Scripts.Tests.CloudSaving;

/// <summary>The stand-ins for the cloud and the achievement platform that pages are tried with at the desk.</summary>
public sealed class DeskBackendTests : EngineTest
{
    private readonly EditorTestingCloudSaveProvider _cloud = new();

    [Fact]
    public async Task The_desk_cloud_gives_back_what_it_was_given_after_the_delays_of_a_slow_network()
    {
        var progress = new AchievementProgressCollection
        {
            Achievements = [new AchievementProgressData { Id = AchievementKeys.UpgradeSpells, UniqueIds = ["Ember"] }],
        };
        var bytes = Serializer.ToBytes(progress);

        var saved = _cloud.SaveFileAsync(AchievementTracker.AchievementSaveFileName, bytes, default);
        // A save takes about two seconds: unfinished at 1.9, done by 2.1. A load takes about one.
        Run(1.9f);
        Assert.False(saved.IsCompleted);
        Run(0.2f);
        Assert.True(await saved);

        var loaded = _cloud.LoadFileAsync(AchievementTracker.AchievementSaveFileName, default);
        Run(1.1f);
        Assert.Equal(Encoding.UTF8.GetString(bytes), Encoding.UTF8.GetString((await loaded).Value!));
        // The stored copy is a file in the data folder, with a name that keeps it apart from the
        // game's own.
        Assert.True(DataFolder.Exists("Achievements.cloud.json"));
    }

    /// <summary>
    /// The answer is a null value, not an error, and it comes only after the full delay of a load.
    /// </summary>
    [Theory]
    [InlineData("Save1")]
    [InlineData("Settings")]
    public async Task The_desk_cloud_has_nothing_under_a_name_it_never_stored(string name)
    {
        var loaded = _cloud.LoadFileAsync(name, default);
        Run(0.9f);
        Assert.False(loaded.IsCompleted);
        Run(0.2f);
        Assert.Null((await loaded).Value);
    }

    [Fact]
    public async Task The_desk_cloud_keeps_only_its_four_files()
    {
        var saved = _cloud.SaveFileAsync("Settings", "{}"u8.ToArray(), default);
        Run(2.1f);
        // A name the cloud does not keep is refused with false, not with an exception.
        Assert.False(await saved);
    }

    [Fact]
    public async Task Bytes_that_are_not_a_record_leave_the_stored_copy_as_it_was()
    {
        var progress = new AchievementProgressCollection
        {
            Achievements = [new AchievementProgressData { Id = AchievementKeys.DeveloperRoom, Progress = 1 }],
        };
        var first = _cloud.SaveFileAsync(AchievementTracker.AchievementSaveFileName, Serializer.ToBytes(progress), default);
        Run(2.1f);
        Assert.True(await first);

        // The array is never closed, so this is not valid JSON. The save must report false and
        // must not have touched the earlier copy.
        var rubbish = _cloud.SaveFileAsync(AchievementTracker.AchievementSaveFileName, "[1, 2"u8.ToArray(), default);
        Run(2.1f);
        Assert.False(await rubbish);

        var loaded = _cloud.LoadFileAsync(AchievementTracker.AchievementSaveFileName, default);
        Run(1.1f);
        Assert.Equal(Serializer.ToBytes(progress), (await loaded).Value);
    }

    [Fact]
    public async Task A_cancelled_wait_gives_nothing()
    {
        using var cancel = new CancellationTokenSource();
        var available = _cloud.IsAvailableAsync(cancel.Token);
        // One frame lets the wait get under way, so it is cancelled in the middle and not before
        // it starts.
        Step();
        cancel.Cancel();
        Run(1.1f);
        // Cancelling ends in a plain false; an exception would come out of this await and fail the
        // test.
        Assert.False(await available);
    }

    [Fact]
    public void The_desk_platform_acknowledges_an_earned_achievement_after_a_second()
    {
        var found = new DeveloperRoomAchievement();
        found.Trigger();

        var report = new EditorAchievementSync().ReportProgress(found, delta: 1);
        Run(0.9f);
        // Progress counts as reported only when the platform has answered, so it is still 0 just
        // before the second is up.
        Assert.Equal(0, found.LastReportedProgress);
        Run(0.2f);
        Assert.True(report.IsCompletedSuccessfully);
        Assert.Equal(1, found.LastReportedProgress);
    }

    [Fact]
    public void The_desk_platform_can_be_told_to_fail()
    {
        // A chance of 1 makes the failure certain. No frame runs before the check, so the task
        // must already have failed when it is returned.
        var report = new EditorAchievementSync(enableSimulatedErrors: true, errorChance: 1f)
            .ReportProgress(new MapDiscoverAchievement(), delta: 1);

        // A task wraps its error in an AggregateException, so the real one is the inner one. If
        // the task had not failed, this would be null and the check would fail.
        var fault = Assert.IsType<InvalidOperationException>(report.Exception?.InnerException);
        Assert.Equal("Simulated platform sync failure", fault.Message);
    }
}
