/*
 * Checks the cloud save page, and the backup that follows a save in play, by running installations
 * in turn against one shared cloud folder. A test launches an installation, lays local or cloud
 * files as needed, opens the page and holds West to restore or North to backup, then compares the
 * page's status with the files on disk. One session lives at a time, and launching another ends
 * the one before. Faults come from a wrapper around the session's cloud services that spoils
 * chosen reads or writes.
 */
using DevTools.Playing;
using Engine.Hosting;
using Engine.Input;
using Orvex.Save;
using Support;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

/// <summary>Two installations of the game that share one cloud folder, each with a data folder of its own.</summary>
public sealed class CloudPageTests : IDisposable
{
    private const float PageChange = 0.6f;
    /// <summary>
    /// Long enough for a hold to take effect; the tests use half a second as a hold that falls
    /// short.
    /// </summary>
    private const float FullHold = 2f;
    /// <summary>
    /// Marks a cloud copy as another machine's, which makes the page report a conflict when a local
    /// save exists too.
    /// </summary>
    private const string OtherDevice = "0123456789ab";

    /// <summary>
    /// Holds one data folder for each installation and the cloud folder beside them, so a relaunch
    /// under the same name finds its earlier files.
    /// </summary>
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("gloamreach-cloud");
    private GameSession? _game;

    public enum Hold
    {
        Restore,
        Backup,
    }

    public enum Fault
    {
        None,
        ReadFails,
        ReadHangs,
        ReadIsCancelled,
        ReadGivesRubbish,
        WriteFails,
        WriteHangs,
        WriteIsCancelled,
    }

    private GameSession Game => _game!;

    /// <summary>
    /// Looked up again at each read, and null while another page is showing.
    /// </summary>
    private MainMenuUICloudSaveState? CloudPage => Game.Page as MainMenuUICloudSaveState;

    private string CloudFile => Path.Join(_root.FullName, "cloud", "Save0.json");

    private string CloudAchievementsFile => Path.Join(_root.FullName, "cloud", "Achievements.json");

    public void Dispose()
    {
        // The session ends before its folders are deleted from under it.
        _game?.Dispose();
        _root.Delete(recursive: true);
    }

    [Fact]
    public void Two_machines_back_up_restore_and_meet_a_conflict_through_one_cloud_folder()
    {
        Launch("first");
        WriteLocal(coins: 10);
        OpenCloudPage();
        Assert.Equal(SyncStatus.LocalOnly, CloudPage!.Status);
        Game.Press(North, FullHold);
        Assert.Equal(SyncStatus.InSync, CloudPage.Status);

        Launch("second");
        OpenCloudPage();
        Assert.Equal(SyncStatus.CloudOnly, CloudPage!.Status);
        // West restores. Besides copying the ten coins here, the restore writes this machine's id
        // into the cloud copy, and that is what puts the first machine in conflict later.
        Game.Press(West, FullHold);
        Assert.Equal(SyncStatus.InSync, CloudPage.Status);
        Assert.Equal(10, Local()!.CoinAmount);
        var second = CloudSyncGuard.DeviceId;
        Assert.Equal(second, Cloud()!.metadata.deviceId);

        // The second machine took the slot over, so the first one's copy no longer matches the cloud's.
        Launch("first");
        OpenCloudPage();
        Assert.Equal(SyncStatus.Conflict, CloudPage!.Status);
        // Half a second is too short to restore. The button is released and the session runs on
        // before the full hold on North backs up and takes the slot back for the first machine.
        Game.Press(West, 0.5f);
        Game.Run(1f);
        Game.Press(North, FullHold);
        Assert.Equal((SyncStatus.InSync, CloudSyncGuard.DeviceId), (CloudPage.Status, Cloud()!.metadata.deviceId));

        Press(East);
        Assert.IsType<MainMenuUIStartGameState>(Game.Page);
    }

    [Fact]
    public void What_two_machines_earned_comes_together_through_their_backups_and_a_restore()
    {
        Launch("first");
        WriteLocal(coins: 10);
        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
        OpenCloudPage();
        Game.Press(North, FullHold);
        // Gives the work that follows a backup time to end, since the next launch disposes this
        // session.
        Game.Run(1f);

        // The second machine has a journey of its own, and backs it up over the first one's.
        Launch("second");
        WriteLocal(coins: 20);
        EventMessenger.Instance.Raise(new MapDiscoveredEvent());
        EventMessenger.Instance.Raise(new SimpleObjectDestroyedEvent());
        OpenCloudPage();
        Assert.Equal(SyncStatus.Conflict, CloudPage!.Status);
        Game.Press(North, FullHold);
        Game.Run(1f);
        // This machine only discovered the map, so the developer room can have come only from the
        // cloud. The order is that of the tracker's list, not the order of earning.
        Assert.Equal([AchievementKeys.MapDiscover, AchievementKeys.DeveloperRoom], Earned());

        Launch("first");
        // Nothing has been restored on this machine yet: starting the game is enough to bring in
        // what the second one earned.
        Assert.Equal([AchievementKeys.MapDiscover, AchievementKeys.DeveloperRoom], Earned());
        Assert.True(Tracker.TryGet(AchievementKeys.DestroyObjects, out BasicIncrementalAchievement? smashed));
        // Unfinished progress travels as well, here the one object that the second machine
        // destroyed.
        Assert.Equal(1, smashed.Progress);
        OpenCloudPage();
        Assert.Equal(SyncStatus.Conflict, CloudPage!.Status);
        Game.Press(West, FullHold);
        Game.Run(1f);
        Assert.Equal((SyncStatus.InSync, 20), (CloudPage.Status, Local()!.CoinAmount));
    }

    /// <summary>
    /// The local save starts with 1 coin and the cloud with 2, so the last two columns tell which
    /// copy survived on each side. A sound backup gives 1 and 1, a sound restore 2 and 2. A restore
    /// whose cloud write fails still brings the 2 coins here, but the cloud copy keeps the other
    /// device's id and the page stays in conflict. When the read fails neither side changes.
    /// </summary>
    [Theory]
    [InlineData(Hold.Backup, Fault.None, SyncStatus.InSync, 1, 1)]
    [InlineData(Hold.Restore, Fault.None, SyncStatus.InSync, 2, 2)]
    [InlineData(Hold.Backup, Fault.WriteFails, SyncStatus.Conflict, 1, 2)]
    [InlineData(Hold.Backup, Fault.WriteHangs, SyncStatus.Conflict, 1, 2)]
    [InlineData(Hold.Backup, Fault.WriteIsCancelled, SyncStatus.Conflict, 1, 2)]
    [InlineData(Hold.Restore, Fault.WriteFails, SyncStatus.Conflict, 2, 2)]
    [InlineData(Hold.Restore, Fault.WriteHangs, SyncStatus.Conflict, 2, 2)]
    [InlineData(Hold.Restore, Fault.WriteIsCancelled, SyncStatus.Conflict, 2, 2)]
    [InlineData(Hold.Backup, Fault.ReadFails, SyncStatus.NoAccesToCloud, 1, 2)]
    [InlineData(Hold.Backup, Fault.ReadHangs, SyncStatus.NoAccesToCloud, 1, 2)]
    [InlineData(Hold.Backup, Fault.ReadIsCancelled, SyncStatus.NoAccesToCloud, 1, 2)]
    [InlineData(Hold.Backup, Fault.ReadGivesRubbish, SyncStatus.NoAccesToCloud, 1, 2)]
    [InlineData(Hold.Restore, Fault.ReadFails, SyncStatus.NoAccesToCloud, 1, 2)]
    [InlineData(Hold.Restore, Fault.ReadGivesRubbish, SyncStatus.NoAccesToCloud, 1, 2)]
    public void A_failing_cloud_loses_no_save_and_the_page_tells_how_things_stand(
        Hold hold, Fault fault, SyncStatus shown, int localCoins, int cloudCoins)
    {
        Launch("first", fault);
        WriteLocal(coins: 1);
        // Comes after the launch and the local save, and before the page is opened, because the
        // page works out its status from both copies.
        WriteCloud(coins: 2, OtherDevice);
        OpenCloudPage();

        Game.Press(hold == Hold.Restore ? West : North, FullHold);
        // A hanging call never completes by itself, so the game needs this time to stop waiting
        // and show a status.
        Game.Run(10f);

        Assert.Equal((shown, localCoins, cloudCoins), (CloudPage!.Status, Local()!.CoinAmount, Cloud()!.saveData.CoinAmount));
        Assert.Equal(CloudSyncGuard.DeviceId, LocalMetadata()!.deviceId);
        // The cloud copy changes owner only when the whole operation succeeds; after a fault it
        // must still name the other device.
        Assert.Equal(shown == SyncStatus.InSync ? LocalMetadata()!.deviceId : OtherDevice, Cloud()!.metadata.deviceId);
    }

    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.ReadFails)]
    [InlineData(Fault.ReadHangs)]
    [InlineData(Fault.ReadIsCancelled)]
    [InlineData(Fault.ReadGivesRubbish)]
    [InlineData(Fault.WriteFails)]
    [InlineData(Fault.WriteHangs)]
    [InlineData(Fault.WriteIsCancelled)]
    public void A_save_in_play_loses_nothing_here_or_in_the_cloud_however_the_cloud_fails(Fault fault)
    {
        Launch("first", fault, faulted: "");
        // The copy carries this device's own id, so with no fault the save in play may replace its
        // 2 coins with 3.
        WriteCloud(coins: 2, CloudSyncGuard.DeviceId);
        var cloudProgress = new AchievementProgressCollection
        {
            Achievements = [new AchievementProgressData { Id = AchievementKeys.DeveloperRoom, Progress = 1 }],
        };
        // The cloud knows an achievement that this installation has not earned, so an upload that
        // overwrote instead of merging would lose it.
        File.WriteAllBytes(CloudAchievementsFile, Serializer.ToBytes(cloudProgress));

        EventMessenger.Instance.Raise(new MapDiscoveredEvent());
        var save = SaveWith(coins: 3);
        Serializer.SaveJsonData(SaveSettings.GetFileName(0), save);
        // The test has written the save file itself; this event is what tells the game that a save
        // took place and sets off the cloud work.
        EventMessenger.Instance.Raise(new GameSavedEvent(save, SaveMetadata.Default(0, save)));
        Game.Run(10f);

        Assert.Equal(3, Local()!.CoinAmount);
        Assert.Equal(fault == Fault.None ? 3 : 2, Cloud()!.saveData.CoinAmount);
        var local = Serializer.LoadJsonData<AchievementProgressCollection>(AchievementTracker.AchievementSaveFileName)!;
        Assert.Contains(local.Achievements, record => record is { Id: AchievementKeys.MapDiscover, Progress: 1 });
        var cloud = Serializer.FromBytes<AchievementProgressCollection>(File.ReadAllBytes(CloudAchievementsFile));
        Assert.Contains(cloud.Achievements, record => record is { Id: AchievementKeys.DeveloperRoom, Progress: 1 });
        // The newly earned achievement reaches the cloud only without a fault, while the two
        // checks above hold in every case.
        Assert.Equal(
            fault == Fault.None,
            cloud.Achievements.Exists(record => record is { Id: AchievementKeys.MapDiscover, Progress: 1 }));
    }

    /// <summary>
    /// The bodies are plain text, an object without its parts, an object whose parts are null, and
    /// JSON that breaks off before its outer brace closes.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("{}")]
    [InlineData("""{"metadata":null,"saveData":null}""")]
    [InlineData("""{"metadata":{"version":1,"slotIndex":0,"deviceId":"0123456789ab","saveHash":"00","lastModified":""}""")]
    public void A_cloud_copy_that_is_not_a_save_is_a_failure_and_changes_nothing_here(string body)
    {
        Launch("first");
        WriteLocal(coins: 1);
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
        File.WriteAllText(CloudFile, body);
        // Kept as raw bytes, so that even a rewrite with equal values but another layout would be
        // noticed.
        var local = File.ReadAllBytes(Path.Join(_root.FullName, "first", "Save0.json"));
        OpenCloudPage();

        // Both holds are tried, since neither a restore nor a backup may go ahead over a cloud
        // copy that cannot be read.
        Game.Press(West, FullHold);
        Game.Press(North, FullHold);

        Assert.Equal(SyncStatus.NoAccesToCloud, CloudPage!.Status);
        Assert.Equal(local, File.ReadAllBytes(Path.Join(_root.FullName, "first", "Save0.json")));
        Assert.Equal(body, File.ReadAllText(CloudFile));
    }

    [Fact]
    public void A_restore_that_the_device_will_not_write_is_not_announced_as_one()
    {
        Launch("first");
        WriteLocal(coins: 1);
        // Both copies belong to this device, so the conflict expected below does not come from a
        // change of owner.
        WriteCloud(coins: 2, CloudSyncGuard.DeviceId);
        OpenCloudPage();
        var restored = 0;
        EventMessenger.EventDelegate<SaveDataRestroredEvent> count = _ => restored++;
        EventMessenger.Instance.AddListener(count);

        // Where the new save would be written first, something is in the way.
        Directory.CreateDirectory(Path.Join(_root.FullName, "first", "Save0.json.tmp"));
        Game.Press(West, FullHold);
        Game.Run(1f);
        // The messenger is reached through a shared instance, so the counter is taken off once it
        // has done its work.
        EventMessenger.Instance.RemoveListener(count);

        // The restore event must not be raised when the write fails, and the single coin must
        // still be in the local save.
        Assert.Equal((0, 1, SyncStatus.Conflict), (restored, Local()!.CoinAmount, CloudPage!.Status));
        Assert.Equal(2, Cloud()!.saveData.CoinAmount);
    }

    [Fact]
    public void A_hold_ends_with_its_page_and_leaves_the_slot_alone()
    {
        Launch("first");
        WriteCloud(coins: 2, OtherDevice);
        OpenCloudPage();
        Assert.Equal(SyncStatus.CloudOnly, CloudPage!.Status);

        // The button is pressed by hand rather than through a timed press because it has to stay
        // down while the page changes.
        Game.Hands.Set(West, true);
        Game.Run(0.5f);
        Press(East);
        // Held for a full hold more, now on the page behind; a hold that outlived its page would
        // restore the cloud's save here.
        Game.Run(FullHold);
        Game.Hands.Set(West, false);

        Assert.IsType<MainMenuUIStartGameState>(Game.Page);
        Assert.Null(Local());
        // Opens the cloud page again and leaves it, to show that the broken-off hold has not
        // blocked either.
        Press(Start, East);
        Assert.IsType<MainMenuUIStartGameState>(Game.Page);
    }

    [Fact]
    public void The_explanation_comes_first_once_and_then_on_a_pulled_trigger()
    {
        Launch("first");
        // The page is opened by hand here because OpenCloudPage would dismiss the explanation that
        // is being checked.
        Press(South, Start);
        Assert.IsType<MainMenuUICloudSaveInfoState>(Game.Page);
        Press(East);
        Assert.IsType<MainMenuUICloudSaveState>(Game.Page);

        Game.Hands.Set(RightTrigger, true);
        Game.Run(PageChange);
        Assert.IsType<MainMenuUICloudSaveInfoState>(Game.Page);
        // The explanation is left by letting go of the trigger, without a press of East.
        Game.Hands.Set(RightTrigger, false);
        Game.Run(PageChange);
        Assert.Equal(SyncStatus.EmptyData, CloudPage!.Status);

        // Leaving and coming back must lead straight to the cloud page, as the explanation has
        // been seen.
        Press(East, Start);
        Assert.IsType<MainMenuUICloudSaveState>(Game.Page);
    }

    /// <summary>
    /// Asked for at each use, because a new launch brings a new session with its own services.
    /// </summary>
    private static AchievementTracker Tracker => ServiceLocator.GetService<AchievementTracker>();

    private static IEnumerable<string> Earned() =>
        Tracker.Achievements.Where(achievement => achievement.IsCompleted).Select(achievement => achievement.Id);

    private static SaveData SaveWith(int coins) => new(0, "Thornwood_02", "Thornwood") { CoinAmount = coins };

    private static SaveData? Local() => Serializer.LoadJsonData<SaveData>(SaveSettings.GetFileName(0));

    private static SaveMetadata? LocalMetadata() => Serializer.LoadJsonData<SaveMetadata>(SaveSettings.GetMetadataName(0));

    /// <summary>
    /// Writes the save and metadata made from that same save, so the two files agree.
    /// </summary>
    private static void WriteLocal(int coins)
    {
        var save = SaveWith(coins);
        Serializer.SaveJsonData(SaveSettings.GetFileName(0), save);
        Serializer.SaveJsonData(SaveSettings.GetMetadataName(0), SaveMetadata.Default(0, save));
    }

    private SaveWrapper? Cloud() =>
        File.Exists(CloudFile) ? Serializer.FromBytes<SaveWrapper>(File.ReadAllBytes(CloudFile)) : null;

    /// <summary>
    /// Builds the copy with the game's own wrapper, so that it is read like a real upload. The
    /// device id is replaced before wrapping, and the folder is created because no backup may have
    /// made it yet.
    /// </summary>
    private void WriteCloud(int coins, string deviceId)
    {
        var save = SaveWith(coins);
        var metadata = SaveMetadata.Default(0, save);
        metadata.deviceId = deviceId;
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile)!);
        File.WriteAllBytes(CloudFile, CloudSyncGuard.CreateSaveWrapper(save, metadata));
    }

    /// <summary>Starts, or restarts, one installation and waits until it takes input.</summary>
    /// <param name="faulted">The start of the names of the files that the fault strikes.</param>
    private void Launch(string installation, Fault fault = Fault.None, string faulted = "Save")
    {
        // Two sessions must not run on the same folders, and relaunching an installation reuses
        // its data folder.
        _game?.Dispose();
        // The seed is the length of the name, 5 for "first" and 6 for "second". Another
        // installation needs a name of another length to count as a different machine.
        _game = new GameSession(new SessionOptions
        {
            // Each machine draws its own device id.
            Seed = installation.Length,
            DataDirectory = Path.Join(_root.FullName, installation),
            CloudDirectory = Path.Join(_root.FullName, "cloud"),
            CloudInBetween = services => new FaultyCloud(services, fault, faulted),
            ExtraContent = TestContent.Folder,
        });
        Game.Run(2f);
    }

    private void OpenCloudPage()
    {
        Press(South, Start);
        // The explanation stands in front only on an installation's first visit, so East is
        // pressed only when it shows.
        if (Game.Page is MainMenuUICloudSaveInfoState)
            Press(East);
        // Waits for a settled status. The limit leaves room for a read that hangs, which the page
        // must give up before it can report that the cloud is out of reach.
        Game.RunUntil(() => CloudPage?.Status is not (null or SyncStatus.Connecting), limit: 12f);
        Game.Run(PageChange);
    }

    private void Press(params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.Press(button);
            Game.Run(PageChange);
        }
    }

    /// <summary>The cloud, failing in one way at some of its files.</summary>
    private sealed class FaultyCloud(IGameServices cloud, Fault fault, string faulted) : IGameServices
    {
        public bool IsReachable => cloud.IsReachable;

        public bool IsSignedIn => cloud.IsSignedIn;

        public Task<bool> SignInAsync(bool manually) => cloud.SignInAsync(manually);

        /// <summary>
        /// Names outside the chosen prefix go straight to the real cloud, and so do reads under a
        /// write fault. A hanging read is a task that nobody completes, and the rubbish is JSON cut
        /// off after its first key.
        /// </summary>
        public Task<CloudRead<byte[]>> ReadSavedGameAsync(string name) => !name.StartsWith(faulted, StringComparison.Ordinal) ? cloud.ReadSavedGameAsync(name) : fault switch
        {
            Fault.ReadFails => Task.FromResult(CloudRead<byte[]>.Failed),
            Fault.ReadHangs => new TaskCompletionSource<CloudRead<byte[]>>().Task,
            Fault.ReadIsCancelled => Task.FromCanceled<CloudRead<byte[]>>(new CancellationToken(canceled: true)),
            Fault.ReadGivesRubbish => Task.FromResult(CloudRead<byte[]>.Found("{\"metadata\":"u8.ToArray())),
            _ => cloud.ReadSavedGameAsync(name),
        };

        /// <summary>
        /// A write fault returns before the real cloud is called, so the file already in the folder
        /// stays as it was.
        /// </summary>
        public Task<bool> WriteSavedGameAsync(string name, byte[] bytes) => !name.StartsWith(faulted, StringComparison.Ordinal) ? cloud.WriteSavedGameAsync(name, bytes) : fault switch
        {
            Fault.WriteFails => Task.FromResult(false),
            Fault.WriteHangs => new TaskCompletionSource<bool>().Task,
            Fault.WriteIsCancelled => Task.FromCanceled<bool>(new CancellationToken(canceled: true)),
            _ => cloud.WriteSavedGameAsync(name, bytes),
        };

        /// <summary>
        /// Reporting and loading achievements pass through under every fault; only the saved files
        /// are struck.
        /// </summary>
        public Task<bool> ReportAchievementAsync(string id, float percent) => cloud.ReportAchievementAsync(id, percent);

        public Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync() => cloud.LoadAchievementsAsync();
    }
}
