/*
 * Checks that saves survive a round trip, damage, disk failures and quitting, and that progress is
 * kept by location. The tests prepare or read files in DataFolder, start a game with Begin and
 * save it with Rest. A file that the game should load has to be in place before Begin. Several
 * tests compare raw bytes, so a change to a field they do not name fails as well.
 */
using System.Text;
using Engine.Storage;
using Orvex.Save;

namespace Scripts.Tests.Flow;

public sealed class SavingTests : PlayThroughTest
{
    /// <summary>
    /// Covers blank, cut-off and binary content, valid JSON of the wrong shape, and values out of
    /// range: the coin amount exceeds a 64-bit integer and 1e999 exceeds a double. Unknown keys are
    /// otherwise ignored, but one that holds 500 nested arrays still counts as damage.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        " \n",
        """{"Version":1,"SlotIndex":1,"LastSavedSc""",
        new string('\0', 64),
        "null",
        "[1,2]",
        """{"DeathCount":"many"}""",
        """{"Quests":{"id":5}}""",
        """{"CoinAmount":99999999999999999999}""",
        """{"DroppedXp":{"dropPosition":{"x":1e999}}}""",
        """{"Unknown":""" + new string('[', 500) + new string(']', 500) + "}",
    ];

    private static LocationCentricSaveManager Store => ServiceLocator.GetService<LocationCentricSaveManager>();

    [Fact]
    public void A_save_that_is_written_read_and_written_again_is_the_same_bytes()
    {
        Begin();
        // The Turkish letter, the quotes and the tiny float below are values that a careless round
        // trip would change.
        Store.SetCategoryContent(SavingCategories.Chest, "Sandık \"1\"");
        var saveData = ServiceLocator.GetService<SaveManager>().saveData;
        saveData.ExplorationElementsData.Add(new("chests", uniqueObjectIds: ["a", "b"]));
        saveData.MovableObjectPositions.Add(new("block", new Vector2(0.1f, -1e-7f)));
        Rest();
        var written = DataFolder.Read("Save0.json");

        ChangeScene(new ContinueFromSaveEvent(ContinueType.SavePoint));
        ServiceLocator.GetService<SaveManager>().UpdateDataAndSave(raiseSavedEvent: false);

        // The second save comes from data loaded off the disk, so whatever was lost or reformatted
        // in reading shows up as different bytes.
        Assert.Equal(written, DataFolder.Read("Save0.json"));
        Assert.Equal(ContentHash.Of(written), SaveManager.LoadSaveMetadataFromDisk()!.saveHash);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_slot_is_kept_aside_and_harms_no_other(string damaged)
    {
        Serializer.SaveJsonData("Save0", new SaveData(0, "Moor_1", "Moor") { DeathCount = 3 });
        var neighbour = DataFolder.Read("Save0.json");
        DataFolder.Write("Save1.json", Encoding.UTF8.GetBytes(damaged));
        DataFolder.Write("Save1.meta.json", Encoding.UTF8.GetBytes(damaged));
        // The slot is chosen before Begin, so the game starts on the damaged files.
        SaveSettings.SetFileSlotId(1);

        Begin();
        Rest();

        Assert.Equal((1, "Crypt_1"), (Stored(1).SlotIndex, Stored(1).LastSavedScene));
        // The damaged bytes stay under a new name, while the slot itself now holds a fresh game
        // that began in Crypt_1.
        Assert.Equal(damaged, Encoding.UTF8.GetString(DataFolder.Read("Save1.json.unreadable1")));
        Assert.Equal(neighbour, DataFolder.Read("Save0.json"));
    }

    [Fact]
    public void A_sound_slot_that_was_locked_when_play_began_is_not_saved_over()
    {
        Serializer.SaveJsonData("Save0", new SaveData(0, "Moor_1", "Moor") { DeathCount = 3 });
        var sound = DataFolder.Read("Save0.json");
        // The file is sound but cannot be read while the game starts. It is free again by the time
        // of the first save, when a new game could replace it.
        DataFolder.IsLocked = true;
        Begin();
        DataFolder.IsLocked = false;

        Rest();
        Rest();

        // Read after two saves, so the second must not put the new game in place of the copy that
        // was set aside.
        Assert.Equal(sound, DataFolder.Read("Save0.json.unreadable1"));
    }

    [Fact]
    public void Missing_keys_take_their_defaults_and_unknown_ones_are_ignored()
    {
        DataFolder.Write("Save0.json", """{"DeathCount":4,"Pet":"cat","GameEvemtFlags":null}"""u8.ToArray());

        Begin();
        Rest();

        // 4 comes from the file; 1 and 2 are defaults for keys that it lacks. The null flags must
        // not stop the load.
        Assert.Equal((4, 1, 2), (Stored().DeathCount, Stored().PlayerHealthLevel, Stored().SkillItemSlots.Count));
    }

    [Fact]
    public void A_save_that_fails_at_any_point_is_not_announced_and_leaves_a_slot_that_loads()
    {
        Begin("Crypt_2");
        Rest();
        var saved = Heard<GameSavedEvent>();

        var failures = 0;
        for (; saved.Count == 0; failures++)
        {
            // A new variable each round, so the count starts over: with failures at 2, two changes
            // to the folder succeed and the third throws, leaving changesLeft at -1. A negative
            // value therefore means that this save was hit.
            var changesLeft = failures;
            DataFolder.Failure = _ => changesLeft-- > 0 ? null : new IOException("The disk is gone.");
            Rest();
            Assert.Equal(changesLeft < 0, saved.Count == 0);
            Assert.Equal("Crypt_2", Stored().LastSavedScene);
            Assert.NotNull(SaveManager.LoadSaveMetadataFromDisk());
        }

        // The last round, the one that succeeds, adds one too, so this demands a save of at least
        // two changes to the folder.
        Assert.True(failures > 2);
    }

    [Fact]
    public void Quitting_stores_the_play_time_and_the_hint_but_no_progress()
    {
        Begin();
        Rest();
        var patched = Heard<GameSavePatchedEvent>();
        Store.SetCategoryContent(SavingCategories.Chest, "unsaved");
        Gameplay.GameEventFlags.MarkQuittingHintSeen();
        Gameplay.GameEventFlags.MarkLevelUpHintSeen();
        // Starts from the file as last saved and alters just the two values that quitting may
        // store. The chest entry and the level-up hint set above must not reach the disk.
        var expected = Stored();
        (expected.TotalPlayTime, expected.GameEvemtFlags.Hints.HasSeenQuittingHint) = (3, true);
        Run(3.2f);

        Raise(new ExitToMainMenuEvent(ExitReason.SystemMenu));
        Step();

        Assert.Single(patched);
        Assert.Equal(Serializer.ToBytes(expected), DataFolder.Read("Save0.json"));
    }

    [Fact]
    public void Quitting_writes_no_empty_game_in_place_of_a_file_that_cannot_be_read()
    {
        Begin();
        Rest();
        var patched = Heard<GameSavePatchedEvent>();
        // The file turns unreadable only after a good save, so the game in memory is sound while
        // the one to be patched is not.
        DataFolder.Write("Save0.json", [0, 0, 0]);

        Raise(new ExitToMainMenuEvent(ExitReason.SystemMenu));
        Step();

        Assert.Empty(patched);
        Assert.False(Serializer.FileExists("Save0"));
    }

    [Fact]
    public void What_is_done_counts_in_its_own_location_only_and_outlives_a_continue()
    {
        Begin();
        Store.SetCategoryContent(SavingCategories.Chest, "gold");
        WalkTo("Crypt_2");
        // Crypt_2 belongs to the same location as Crypt_1, so this entry counts once with the
        // first. With the one in Moor, the total below is 2.
        Store.SetCategoryContent(SavingCategories.Chest, "gold");
        TravelTo("Moor_1");
        Assert.False(Store.ExistsCategoryContent(SavingCategories.Chest, "gold"));
        Store.SetCategoryContent(SavingCategories.Chest, "gold");
        Rest();

        ChangeScene(new ContinueFromSaveEvent(ContinueType.SavePoint));

        Assert.True(Store.ExistsCategoryContent(SavingCategories.Chest, "gold"));
        Assert.False(Store.ExistsCategoryContent(SavingCategories.Seals, "gold"));
        Assert.Equal(2, Store.GetTotalCategoryContentCount(SavingCategories.Chest));
    }

    /// <summary>
    /// The third row sets additionalInfo without useAdditionalInfo, so it is left out, and without
    /// the scene name nothing remains. A manual id stands alone.
    /// </summary>
    [Theory]
    [InlineData("{}", "Crypt_1")]
    [InlineData("{ useAdditionalInfo: true, additionalInfo: left }", "Crypt_1_left")]
    [InlineData("{ useSceneName: false, additionalInfo: left }", "")]
    [InlineData("{ saveIdType: Manual, customId: gate }", "gate")]
    public void A_save_id_is_made_of_the_chosen_parts(string fields, string id)
    {
        Begin();

        Assert.Equal(id, SpawnYaml($"EntitySaveIdCreator: {fields}").RequireComponent<EntitySaveIdCreator>().SaveId);
    }

    [Fact]
    public void The_hidden_room_is_discovered_once()
    {
        Begin();
        var found = Heard<DeveloperRoomFoundEvent>();

        for (var visit = 0; visit < 2; visit++)
        {
            SpawnYaml("DeveloperRoom: {}");
            Step(2);
        }

        Assert.Single(found);
    }

    [Fact]
    public void A_cloud_copy_carries_this_device_and_the_hash_of_its_own_data()
    {
        var saveData = new SaveData();
        var metadata = SaveMetadata.Default(2, saveData);
        // Changed after the metadata was made, so a hash taken from the earlier data would be out
        // of date. The wrapper has to compute it from the data it carries.
        saveData.CoinAmount = 5;

        var copy = Serializer.FromBytes<SaveWrapper>(CloudSyncGuard.CreateSaveWrapper(saveData, metadata));

        Assert.Matches("^[0-9a-f]{12}$", copy.metadata.deviceId);
        Assert.Equal(CloudSyncGuard.DeviceId, copy.metadata.deviceId);
        Assert.Equal(CloudSyncGuard.CalculateHash(copy.saveData), copy.metadata.saveHash);
        Assert.NotEqual(CloudSyncGuard.CalculateHash(new SaveData()), copy.metadata.saveHash);
    }

    /// <summary>
    /// The day is matched as 1 and any digit because the local time zone can move 10:20 UTC to the
    /// 14th or the 16th. Text that is not a time gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("2025-03-15T10:20:30.0000000Z", "en-US", @"^March 1\d, 2025 \d\d:\d\d$")]
    [InlineData("2025-02-15T10:20:30.0000000Z", "tr-TR", @"^Şubat 1\d, 2025 \d\d:\d\d$")]
    [InlineData("yesterday", "en-US", "^$")]
    public void The_time_of_a_save_is_shown_in_the_language(string stored, string culture, string pattern) =>
        Assert.Matches(pattern, new SaveMetadata { lastModified = stored }.GetParsedTime(new(culture)));
}
