/*
 * Starts the real achievement tracker in a windowless game loop and checks how its progress
 * follows from four sources: its own file, the platform's list, a cloud copy and the save slots.
 * Tests first write the files they need, then call StartTracker, then raise the event that
 * triggers the work. RepairFromSlots, Save and ListPlatform raise those events, and Run gives the
 * tracker frames in which to finish. The fake account records reports and uploads, so tests can
 * also check that nothing was sent.
 */
using System.Text;
using Desktop;
using Engine.Hosting;
using Orvex.Save;

namespace Scripts.Tests.AchievementSystem;

/// <summary>
/// How the tracker squares its progress with what the platform has acknowledged and with what the save slots show.
/// </summary>
public sealed class TrackerProgressTests : IDisposable
{
    private readonly Account _account = new();
    private readonly GameLoop _loop;

    public TrackerProgressTests() =>
        _loop = new GameLoop(ShippedGame.SetUp(new WindowlessHost()) with
        {
            GameServices = _account,
            FirstScene = null,
            FailOnFault = true,
        });

    private static GameplayResources Resources => GameplayResources.Instance;

    public void Dispose() => _loop.Dispose();

    [Fact]
    public void The_progress_file_keeps_its_field_names_and_order_and_writes_empty_id_lists()
    {
        var record = new AchievementProgressData { Id = AchievementKeys.KillEnemiesTotal, Progress = 12, LastReportedProgress = 12 };

        // Compared as exact text because stored files depend on these names: a renamed field would
        // no longer be found when an older file is read. The record sets no ids and no offset, so
        // this also fixes their defaults as an empty list and 0.
        Assert.Equal(
            """{"Achievements":[{"Id":"killEnemiesTotal","Progress":12,"LastReportedProgress":12,"BaselineOffset":0,"UniqueIds":[]}],"Version":1}""",
            Encoding.UTF8.GetString(Serializer.ToBytes(new AchievementProgressCollection { Achievements = [record] })));
    }

    [Fact]
    public void Progress_the_platform_already_has_is_lifted_into_the_baseline_and_not_sent_again()
    {
        // The platform has acknowledged 300 while the file counts only 100. The missing 200 must
        // become the baseline, making the reportable total 100 + 200 = 300, equal to what was
        // acknowledged, so nothing is left to send.
        Serializer.SaveJsonData(AchievementTracker.AchievementSaveFileName, new AchievementProgressCollection
        {
            Achievements =
            [
                new AchievementProgressData { Id = AchievementKeys.KillEnemiesTotal, Progress = 100, LastReportedProgress = 300 },
            ],
        });
        var tracker = StartTracker();

        var kills = Find(tracker, AchievementKeys.KillEnemiesTotal);
        Assert.Equal((200, 300), (kills.BaselineOffset, kills.ReportableProgress));

        ListPlatform([]);
        Assert.DoesNotContain(AchievementKeys.KillEnemiesTotal, _account.Reports.Keys);
    }

    /// <summary>
    /// The goal of KillFlyingsWithBomb is 20, so 50 percent is 10 steps. 49.99995 percent is
    /// 9.99999 steps and must round to 10, not be cut to 9. Values outside 0 to 100 are held to 0
    /// and 20. UpgradeCharms stays at 0, since a percentage cannot say which charms were counted.
    /// </summary>
    [Theory]
    [InlineData(AchievementKeys.KillFlyingsWithBomb, 50f, 10)]
    [InlineData(AchievementKeys.KillFlyingsWithBomb, 49.99995f, 10)]
    [InlineData(AchievementKeys.KillFlyingsWithBomb, 150f, 20)]
    [InlineData(AchievementKeys.KillFlyingsWithBomb, -5f, 0)]
    [InlineData(AchievementKeys.DefeatRhinoBoss, 100f, 1)]
    [InlineData(AchievementKeys.UpgradeCharms, 100f, 0)]
    public void The_platforms_percentage_counts_as_acknowledged_steps_except_for_counted_ids(
        string id, float percent, int acknowledged)
    {
        var tracker = StartTracker();

        // The list is keyed by the platform's id, so the tracker's own id is converted first.
        ListPlatform(new Dictionary<string, float> { [Find(tracker, id).ToPlatformId()] = percent });

        Assert.Equal(acknowledged, Find(tracker, id).LastReportedProgress);
        Assert.Empty(_account.Reports);
    }

    [Fact]
    public void Upgraded_charms_are_counted_once_over_all_slots_and_first_levels_not_at_all()
    {
        // The first charm is at level 2 in one slot and level 3 in another, and must appear once.
        // The second is only at level 1, which is not an upgrade, so it must be missing.
        var (first, second) = (Resources.CharmContainer.Items[0].Id, Resources.CharmContainer.Items[1].Id);
        WriteSlot(0, save => save.SkillItems.AddRange([new(first, 2), new(second, 1)]));
        WriteSlot(1, save => save.SkillItems.Add(new(first, 3)));
        var tracker = StartTracker();

        RepairFromSlots();

        Assert.Equal([first], Find<UniqueIncrementalAchievement>(tracker, AchievementKeys.UpgradeCharms).UniqueIds);
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    public void A_chest_count_completes_its_achievement_only_when_one_slot_holds_every_chest(
        int firstShortOf, int secondShortOf, bool earned)
    {
        var chests = Resources.LocationDataContainer.GetAllOpenedChestCount();
        // With two or more chests, two slots one short each add up to at least the full number,
        // for example 1 + 1 = 2. The first row would therefore come out as earned if the slots
        // were summed. With a single chest it could not show that.
        Assert.True(chests > 1);
        WriteSlot(0, save => save.ExplorationElementsData.Add(new(RoomContentUtils.Chests, chests - firstShortOf)));
        WriteSlot(2, save => save.ExplorationElementsData.Add(new(RoomContentUtils.Chests, chests - secondShortOf)));
        var tracker = StartTracker();

        RepairFromSlots();

        Assert.Equal(earned, Find(tracker, AchievementKeys.ExplorationChest).IsCompleted);
    }

    [Fact]
    public void A_boss_recorded_as_killed_in_the_last_slot_alone_completes_its_defeat()
    {
        // The other slots have no file, so the search must go on past missing slots to reach this
        // one.
        WriteSlot(2, save => RecordKilled(save, Resources.BossIDMapper.FinalBoss.ID));
        var tracker = StartTracker();

        RepairFromSlots();

        // The whole list is compared, so the repair must not complete any other achievement from
        // this one record.
        Assert.Equal(
            [AchievementKeys.DefeatFinalBoss],
            tracker.Achievements.Where(achievement => achievement.IsCompleted).Select(achievement => achievement.Id));
    }

    // Every quest taken on is not every quest turned in.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Every_quest_completes_its_achievement_only_once_each_is_turned_in(bool turnedIn, bool earned)
    {
        var quests = Resources.LocationDataContainer.GetAllQuestCounts();
        // With no quests the loop below would add nothing and neither row would test anything.
        Assert.True(quests > 0);
        WriteSlot(1, save =>
        {
            // The quest names are made up, so it is the number of completed quests that has to
            // match, not their ids. Both rows mark each quest as started and differ only in
            // HasCompleted.
            for (var quest = 0; quest < quests; quest++)
                save.Quests.Add(new QuestData($"quest{quest}", "Anywhere", [1]) { HasStarted = true, HasCompleted = turnedIn });
        });
        var tracker = StartTracker();

        RepairFromSlots();

        Assert.Equal(earned, Find(tracker, AchievementKeys.QuestCompletion).IsCompleted);
    }

    [Fact]
    public void A_game_save_writes_and_uploads_the_progress_only_once_something_changed()
    {
        StartTracker();

        // Nothing has changed since the start, so this save must leave neither a local file nor an
        // upload behind.
        Save();
        Assert.False(Serializer.FileExists(AchievementTracker.AchievementSaveFileName));
        Assert.DoesNotContain(AchievementTracker.AchievementSaveFileName, _account.Written);

        EventMessenger.Instance.Raise(new DeveloperRoomFoundEvent());
        Save();
        // Read back from the file rather than from the tracker, to prove that the deed reached
        // storage.
        var stored = Serializer.LoadJsonData<AchievementProgressCollection>(AchievementTracker.AchievementSaveFileName)!;
        Assert.Equal(1, stored.Achievements.Single(record => record.Id == AchievementKeys.DeveloperRoom).Progress);
        Assert.Contains(AchievementTracker.AchievementSaveFileName, _account.Written);
    }

    [Fact]
    public void A_cloud_copy_that_arrives_during_play_is_merged_at_once_and_the_slots_are_read_at_the_next_save()
    {
        // The slot holds a kill that the tracker does not know of yet, which makes the moment the
        // slots are read visible.
        WriteSlot(0, save => RecordKilled(save, Resources.BossIDMapper.Rhino.ID));
        var tracker = StartTracker();
        var cloud = new AchievementProgressCollection
        {
            Achievements = [new AchievementProgressData { Id = AchievementKeys.KillEnemiesTotal, Progress = 40 }],
        };

        // With shouldCorrectImmediately off, the cloud's 40 kills are merged within two frames but
        // the slots are left alone. The Rhino defeat therefore stays open until the game save
        // below triggers the repair.
        EventMessenger.Instance.Raise(
            new AchievementDataProgressEvent(cloud, CloudAchievementSyncState.Completed, shouldCorrectImmediately: false));
        Run(frames: 2);
        Assert.Equal(40, Find(tracker, AchievementKeys.KillEnemiesTotal).Progress);
        Assert.False(Find(tracker, AchievementKeys.DefeatRhinoBoss).IsCompleted);

        Save();
        Assert.True(Find(tracker, AchievementKeys.DefeatRhinoBoss).IsCompleted);
    }

    [Fact]
    public void Deeds_done_while_the_tracker_is_switched_off_are_not_counted_and_after_it_is_back_each_counts_once()
    {
        var tracker = StartTracker();
        // The same object is kept throughout, so the counts show what the events did to the live
        // achievement.
        var smashed = Find(tracker, AchievementKeys.DestroyObjects);

        tracker.Enabled = false;
        EventMessenger.Instance.Raise(new SimpleObjectDestroyedEvent());
        Assert.Equal(0, smashed.Progress);

        // The expected 1 rules out two mistakes: making up for the deed that was missed, and
        // listening twice after being switched on again, which would give 2.
        tracker.Enabled = true;
        EventMessenger.Instance.Raise(new SimpleObjectDestroyedEvent());
        Assert.Equal(1, smashed.Progress);
    }

    [Fact]
    public void The_achievements_screen_does_not_open_in_the_first_two_seconds_of_the_run_and_opens_after()
    {
        var requests = 0;
        EventMessenger.Instance.AddListener<AchievementsScreenRequestedEvent>(_ => requests++);
        var tracker = StartTracker();

        // Only the ten frames of StartTracker have passed, about 0.17 seconds. The request must be
        // dropped and not kept for later, since the final count is 1 and not 2.
        tracker.OpenAchievementsUI();
        Run(frames: 2);
        Assert.Equal(0, requests);

        // 10 + 2 + 120 = 132 frames make 2.2 seconds, just past the limit.
        Run(frames: 120);
        tracker.OpenAchievementsUI();
        Run(frames: 2);
        Assert.Equal(1, requests);
    }

    private static Achievement Find(AchievementTracker tracker, string id) => Find<Achievement>(tracker, id);

    /// <summary>
    /// Throws when the id is unknown or the achievement is of another type, so a wrong id cannot
    /// pass as an unearned achievement.
    /// </summary>
    private static T Find<T>(AchievementTracker tracker, string id)
        where T : Achievement => tracker.TryGet(id, out T? achievement) ? achievement : throw new ArgumentException(id);

    private static void WriteSlot(int slot, Action<SaveData> fill)
    {
        var save = new SaveData();
        fill(save);
        // A failed write would look like an empty slot and let the tests that expect nothing
        // earned pass for the wrong reason.
        Assert.True(Serializer.SaveJsonData(SaveSettings.GetFileName(slot), save));
    }

    /// <summary>
    /// Stores the boss id under the Enemy category at an invented location, so the tracker has to
    /// find it by id whatever the place.
    /// </summary>
    private static void RecordKilled(SaveData save, string bossId)
    {
        var killed = new LocationCentricId("Anywhere");
        killed.AddId(bossId);
        save.LocationCentricIdContainers.Add(new LocationCentricIdContainer(SavingCategories.Enemy) { LocationCentricIds = { killed } });
    }

    /// <summary>
    /// The cloud copy is empty, so any progress that appears afterwards comes from the slots.
    /// Callers check the result without running a frame, so the repair has to be done before Raise
    /// returns.
    /// </summary>
    private static void RepairFromSlots() => EventMessenger.Instance.Raise(new AchievementDataProgressEvent(
        new AchievementProgressCollection(), CloudAchievementSyncState.Completed, shouldCorrectImmediately: true));

    /// <summary>
    /// Slots and progress file must be in place before this call. The ten frames let the start-up
    /// work settle, and clearing the reports afterwards leaves only what the test itself causes.
    /// </summary>
    private AchievementTracker StartTracker()
    {
        var tracker = ServiceLocator.GetService<AchievementTracker>();
        Run(frames: 10);
        _account.Reports.Clear();
        return tracker;
    }

    /// <summary>
    /// Raises the event of a finished save with blank data and writes no slot itself, so slots
    /// prepared by a test stay as they were.
    /// </summary>
    private void Save()
    {
        var save = new SaveData();
        EventMessenger.Instance.Raise(new GameSavedEvent(save, SaveMetadata.Default(0, save)));
        Run(frames: 10);
    }

    private void ListPlatform(Dictionary<string, float> percentages)
    {
        EventMessenger.Instance.Raise(new PlatformAchievementsLoadedEvent(percentages));
        Run(frames: 10);
    }

    private void Run(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            _loop.Step(1f / 60f);
    }

    /// <summary>A signed-in account that notes what it is sent and has nothing listed of its own.</summary>
    private sealed class Account : IGameServices
    {
        public Dictionary<string, float> Reports { get; } = [];

        /// <summary>
        /// Names of the uploaded files, in order; the bytes are not kept.
        /// </summary>
        public List<string> Written { get; } = [];

        public bool IsReachable => true;

        public bool IsSignedIn => true;

        public Task<bool> SignInAsync(bool manually) => Task.FromResult(true);

        /// <summary>
        /// Reports no stored copy, so cloud progress reaches the tracker only through events the
        /// tests raise.
        /// </summary>
        public Task<CloudRead<byte[]>> ReadSavedGameAsync(string name) => Task.FromResult(CloudRead<byte[]>.Absent);

        public Task<bool> WriteSavedGameAsync(string name, byte[] bytes)
        {
            Written.Add(name);
            return Task.FromResult(true);
        }

        public Task<bool> ReportAchievementAsync(string id, float percent)
        {
            Reports[id] = percent;
            return Task.FromResult(true);
        }

        public Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync() =>
            Task.FromResult<IReadOnlyDictionary<string, float>?>(new Dictionary<string, float>());
    }
}
