/*
 * Plays short sessions on separate devices that share one cloud folder, then reads the folder to
 * see what was uploaded. Play builds a whole game for each session and runs the given deeds
 * between two spells of frames: the first lets sign-in finish, the second the uploads. Save and
 * Earn raise the events that a real game would raise.
 */
using Desktop;
using Desktop.Services;
using Engine.Hosting;
using Engine.Storage;
using Orvex.Save;
using Support;

public sealed class CloudFolderTests
{
    private const string SlotFile = "Save0.json";

    /// <summary>
    /// Shared by the sessions of one test. The test framework makes a new instance for each test,
    /// so every test starts with an empty cloud.
    /// </summary>
    private readonly MemoryFolder _cloud = new();

    [Fact]
    public void A_save_made_during_an_upload_reaches_the_cloud_too()
    {
        Play(device: 1, () =>
        {
            // No frame runs between the two saves, so the second arrives before the loop has moved
            // on from the first.
            Save(coins: 1);
            Save(coins: 2);
        });

        Assert.Equal(2, Serializer.FromBytes<SaveWrapper>(_cloud.Read(SlotFile)).saveData.CoinAmount);
    }

    [Fact]
    public void Another_devices_copy_is_not_overwritten()
    {
        Play(device: 1, () => Save(coins: 1));
        // The second device starts without a save of its own, and its new one must not replace the
        // copy from the first.
        Play(device: 2, () => Save(coins: 2));

        Assert.Equal(1, Serializer.FromBytes<SaveWrapper>(_cloud.Read(SlotFile)).saveData.CoinAmount);
    }

    /// <summary>
    /// One body is not JSON at all, the other is valid JSON without any save in it. Both must be
    /// left byte for byte as they were.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("{}")]
    public void A_copy_that_cannot_be_read_is_not_taken_for_a_missing_one(string body)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        _cloud.Write(SlotFile, bytes);

        Play(device: 1, () => Save(coins: 1));

        Assert.Equal(bytes, _cloud.Read(SlotFile));
    }

    [Fact]
    public void Two_devices_achievements_are_merged()
    {
        Play(device: 1, () => Earn(new NestEggsDestroyedEvent()));
        Play(device: 2, () => Earn(new SimpleObjectDestroyedEvent()));

        var progress = Serializer.FromBytes<AchievementProgressCollection>(_cloud.Read("Achievements.json"));
        // Compared in the order of the records in the file, which is not the order in which the
        // two were earned.
        Assert.Equal(
            [AchievementKeys.DestroyObjects, AchievementKeys.DestroyNestEggs],
            progress.Achievements.Where(record => record.Progress == 1).Select(record => record.Id));
    }

    [Fact]
    public void Progress_that_missed_the_clouds_copy_at_sign_in_is_still_merged_into_it_before_the_upload()
    {
        _cloud.Write("Achievements.json", Serializer.ToBytes(new AchievementProgressCollection
        {
            Achievements = [new AchievementProgressData { Id = AchievementKeys.UpgradeCharms, UniqueIds = ["OtherCharm", "ThirdCharm"] }],
        }));
        // Locked through the first spell of frames, so sign-in cannot read the copy. The deeds
        // unlock it before the charm is upgraded.
        var cloud = new FlakyFolder(_cloud) { IsLocked = true };
        var upgraded = "";

        Play(device: 1, cloud, () =>
        {
            cloud.IsLocked = false;
            var charm = GameplayResources.Instance.CharmContainer.Items[0];
            upgraded = charm.Id;
            Earn(new PlayerSkillItemUpgradeEvent(charm, 2));
        });

        var progress = Serializer.FromBytes<AchievementProgressCollection>(_cloud.Read("Achievements.json"));
        var charms = progress.Achievements.Single(record => record.Id == AchievementKeys.UpgradeCharms).UniqueIds;
        // Both sides are sorted because the order of a merged list does not matter, only that
        // nothing is lost or doubled.
        Assert.Equal(new[] { upgraded, "OtherCharm", "ThirdCharm" }.Order(), charms.Order());
    }

    private static void Save(int coins)
    {
        var save = new SaveData(0, "Thornwood_01", "Thornwood") { CoinAmount = coins };
        EventMessenger.Instance.Raise(new GameSavedEvent(save, SaveMetadata.Default(0, save)));
    }

    private static void Earn<T>(T deed)
        where T : GameEvent
    {
        // The deed goes first, so its progress is counted by the time the save event is raised.
        EventMessenger.Instance.Raise(deed);
        Save(coins: 0);
    }

    private void Play(int device, Action deeds) => Play(device, _cloud, deeds);

    /// <summary>Runs a fresh installation that shares the cloud folder, and lets its uploads finish.</summary>
    private static void Play(int device, IFolder cloud, Action deeds)
    {
        using var services = new FolderGameServices(cloud, inBackground: false);
        // Declared after the services, so it is disposed before them and does not outlive what it
        // uses.
        using var loop = new GameLoop(ShippedGame.SetUp(new WindowlessHost()) with
        {
            Seed = device,
            GameServices = services,
            FirstScene = null,
            FailOnFault = true,
        });
        // Called only so that both services exist before the first frames run; the results are not
        // needed.
        ServiceLocator.GetService<CloudSaveManager>();
        ServiceLocator.GetService<AchievementTracker>();

        Settle();
        deeds();
        Settle();

        void Settle()
        {
            // Sixty frames of a sixtieth make one second of game time.
            for (var frame = 0; frame < 60; frame++)
                loop.Step(1f / 60f);
        }
    }
}
