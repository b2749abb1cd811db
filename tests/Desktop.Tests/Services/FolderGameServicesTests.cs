/*
 * Checks that achievements survive a damaged file, by overwriting the stored one with half a line
 * of JSON between two reports.
 */
using Desktop.Services;
using Engine.Storage;

namespace Desktop.Tests.Services;

public sealed class FolderGameServicesTests : EngineTest
{
    [Fact]
    public void Damaged_achievements_are_set_aside_and_the_previous_version_is_built_on()
    {
        var cloud = new MemoryFolder();
        using var services = new FolderGameServices(cloud, inBackground: false);
        Finish(() => services.ReportAchievementAsync("first", 100f));
        Finish(() => services.ReportAchievementAsync("lost", 100f));
        cloud.Write("Unlocked.json", [.. "{\"fir"u8]);

        Finish(() => services.ReportAchievementAsync("later", 50f));

        // The version before the last good write held only "first", so "lost" is gone while
        // "later" is added to what remained. The damaged bytes are kept under another name.
        Assert.Equal(["first", "later"], Finish(services.LoadAchievementsAsync)!.Keys);
        Assert.Equal("{\"fir"u8, cloud.Read("Unlocked.json.unreadable1"));
    }

    private T Finish<T>(Func<Task<T>> request)
    {
        Step();
        var task = request();
        RunUntil(() => task.IsCompleted);
        return task.Result;
    }
}
