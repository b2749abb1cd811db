using System.Text;
using DevTools.Playing;
using Engine.Input;
using Engine.Storage;
using Orvex.Save;
using static Engine.Input.GamepadButton;

namespace Scripts.Tests.UI;

/// <summary>
/// Saves and settings as a crash, a full disk or a hand at the files may leave them: each slot shows what it holds or
/// says that it was damaged, nothing in the cloud or another slot is lost, and no page throws.
/// </summary>
public sealed class DamagedSaveTests : MenuTest
{
    private const string Damaged = "damaged";
    private const string NewGame = "new";

    private const string Journey = """
        { "LastSavedScene": "Practice_01", "LastSavedLocation": "Thornwood", "PlayerHealthLevel": 4, "TotalPlayTime": 600 }
        """;

    private const string Other = """
        { "LastSavedScene": "Thornwood_02", "LastSavedLocation": "Thornwood", "TotalPlayTime": 3600 }
        """;

    /// <summary>What lies in the first slot's files, and what its card then shows: the health level, or a word.</summary>
    public static TheoryData<string, string?, string?, string?, string> Slots => new()
    {
        { "nothing", null, null, null, NewGame },
        { "a sound save", Journey, null, Hashed(Journey), "4" },
        { "a truncated save", Journey[..40], null, null, Damaged },
        { "an empty file", "", null, null, Damaged },
        { "random bytes", "\u0007\u00ff\u0000{]q", null, null, Damaged },
        { "null", "null", null, null, Damaged },
        { "wrong types", """{ "PlayerHealthLevel": "four", "UnlockedAbilities": 3 }""", null, null, Damaged },
        { "a save and a previous version both damaged", Journey[..40], Journey[..20], null, Damaged },
        { "a damaged save with a sound previous version", Journey[..40], Journey, Hashed(Journey), "4" },
        { "a save that its metadata does not describe", Journey.Replace("600", "601"), null, Hashed(Journey), Damaged },
        { "a save changed after its metadata, with the previous", Journey.Replace("600", "601"), Journey, Hashed(Journey), "4" },
        { "a huge health level", Journey.Replace("\"PlayerHealthLevel\": 4", "\"PlayerHealthLevel\": 2000000000"), null, null, "15" },
        { "a health level below the first", Journey.Replace("\"PlayerHealthLevel\": 4", "\"PlayerHealthLevel\": -5"), null, null, "1" },
    };

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_slot_shows_what_it_holds_or_says_it_was_damaged_and_loses_nothing_elsewhere(
        string files, string? save, string? previous, string? metadata, string shown)
    {
        var cloud = LayCloudCopy();
        Lay(save, previous, metadata);
        File.WriteAllText(FileOf(1), Other);
        Start();
        Press(South);

        var slot = Slot(0);
        Assert.Equal(shown, slot.IsDamaged ? Damaged : slot.IsSaveFileExists ? Health(slot) : NewGame);
        Assert.Equal(("1h 0m", "Thornwood"), (TextOf(Slot(1), "Time"), TextOf(Slot(1), "Location")));

        if (shown == Damaged)
        {
            Assert.NotEmpty(Directory.GetFiles(Data, "Save0.json*.unreadable*"));

            // A new game in its place must leave the lost journey's cloud copy alone.
            Press(North);
            Game.Press(West, seconds: 2f);
            Game.Run(1f);
            Assert.False(Slot(0).IsDamaged);
        }

        Start("Practice_01");
        Assert.Contains(typeof(MenuUIStatusState), LookThroughThePauseMenu());
        SaveAtARest();
        Assert.True(Serializer.LoadJsonData<SaveData>(SaveSettings.GetFileName(0)) is not null, files);
        Assert.Equal(shown == Damaged, File.ReadAllBytes(CloudFileOf(0)).SequenceEqual(cloud));
        Assert.Equal(Other, File.ReadAllText(FileOf(1)));
    }

    [Fact]
    public void A_damaged_slot_offers_its_cloud_copy_and_a_restore_gives_the_journey_back()
    {
        LayCloudCopy();
        Lay(Journey[..30], previous: null, metadata: null);
        Start();

        Press(South, South);
        if (Game.Page is MainMenuUICloudSaveInfoState)
            Press(East);
        var page = Assert.IsType<MainMenuUICloudSaveState>(Game.Page);
        Game.RunUntil(() => page.Status == SyncStatus.CloudOnly, limit: 12f);
        Game.Press(West, seconds: 2f);
        Game.Run(1f);
        Press(East);

        Assert.Equal(("4", false), (Health(Slot(0)), Slot(0).IsDamaged));
        Assert.False(LostJourney.IsHeld(0));
    }

    [Fact]
    public void A_save_without_its_list_of_abilities_keeps_those_that_its_journey_must_have()
    {
        Lay("""
            { "LastSavedScene": "Practice_01", "LastSavedLocation": "Catacombs", "LifetimeXpAmount": 900,
              "PlayerSpells": [{ "id": "Ember", "level": 1 }], "CurrentPlayerSpell": "Ember",
              "Quests": [{ "id": "WindChime", "location": "Thornwood", "targetValues": [3], "values": [],
                "hasStarted": true, "hasCompleted": false }] }
            """, previous: null, metadata: null);
        Start("Practice_01");

        var abilities = Find.First<PlayerAbilityController>()!;
        Assert.All(
            (string[])[PlayerUnlockableAbility.PrimaryAttack, PlayerUnlockableAbility.SecondaryAttack, PlayerUnlockableAbility.DoubleJump],
            ability => Assert.True(abilities.IsAbilityUnlocked(ability), ability));
        Assert.False(abilities.IsAbilityUnlocked(PlayerUnlockableAbility.WallClimb));
        Assert.Contains(typeof(MenuUIQuestState), LookThroughThePauseMenu());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Entries\":[{\"Key\":\"device_id\"")]
    [InlineData("[1,2]")]
    public void Damaged_settings_keep_the_device_and_so_its_cloud_copies(string settings)
    {
        Lay(Journey, previous: null, metadata: null);
        Start("Practice_01");
        var device = CloudSyncGuard.DeviceId;
        SaveAtARest();
        Game.Dispose();
        File.WriteAllText(Path.Join(Data, "Preferences.json"), settings);
        File.Delete(Path.Join(Data, "Preferences.json.bak"));

        var uploaded = File.ReadAllBytes(CloudFileOf(0));
        Start("Practice_01");
        Assert.Equal(device, CloudSyncGuard.DeviceId);
        Game.Run(5f);
        SaveAtARest();
        Assert.False(File.ReadAllBytes(CloudFileOf(0)).SequenceEqual(uploaded));
        Assert.Equal(device, Serializer.FromBytes<SaveWrapper>(File.ReadAllBytes(CloudFileOf(0))).metadata.deviceId);
    }

    [Fact]
    public void A_slot_keeps_only_its_latest_few_damaged_versions()
    {
        for (var damage = 0; damage < SafeFolder.KeptSetAside + 2; damage++)
        {
            Lay($"{{ \"damage\": {damage}", previous: null, metadata: null);
            Start();
            Press(South);
            Assert.True(Slot(0).IsDamaged);
        }

        var kept = Directory.GetFiles(Data, "Save0.json.unreadable*");
        Assert.Equal(
            [.. Enumerable.Range(2, SafeFolder.KeptSetAside).Select(damage => $"{{ \"damage\": {damage}")],
            kept.Select(File.ReadAllText).Order());
    }

    private static SaveSlotController Slot(int id) =>
        Find.All<SaveSlotController>().Single(slot => slot.SaveFileId == id);

    private static string Health(SaveSlotController slot) => TextOf(slot, "Health/Value").Split('/')[0];

    private static string Hashed(string save) => $$"""
        {"version":1,"slotIndex":0,"deviceId":"0123456789ab","saveHash":"{{ContentHash.Of(Encoding.UTF8.GetBytes(save))}}","lastModified":""}
        """;

    private string Data => Path.GetDirectoryName(FileOf(0))!;

    private string CloudFileOf(int slot) => Path.Join(Data, "cloud", $"Save{slot}.json");

    private void Lay(string? save, string? previous, string? metadata)
    {
        foreach (var (name, text) in (ReadOnlySpan<(string, string?)>)[
            (FileOf(0), save), (FileOf(0) + ".bak", previous), (Path.Join(Data, "Save0.meta.json"), metadata)])
        {
            if (text is not null)
                File.WriteAllText(name, text);
            else
                File.Delete(name);
        }
    }

    /// <summary>Puts a copy of a journey of this device's in the cloud, as an earlier save would have.</summary>
    private byte[] LayCloudCopy()
    {
        Start();
        var save = new SaveData(0, "Practice_01", "Thornwood") { PlayerHealthLevel = 4, TotalPlayTime = 900 };
        var bytes = CloudSyncGuard.CreateSaveWrapper(save, SaveMetadata.Default(0, save));
        Game.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFileOf(0))!);
        File.WriteAllBytes(CloudFileOf(0), bytes);
        return bytes;
    }

    private void SaveAtARest()
    {
        EventMessenger.Instance.Raise(new GameSavingEvent());
        Game.Run(2f);
    }

    /// <summary>Opens the pause menu, turns through every one of its pages and tells which they were.</summary>
    private HashSet<Type> LookThroughThePauseMenu()
    {
        Game.Press(isHeld => Game.Keys.Send(Key.Escape, isHeld));
        Game.Run(0.6f);
        var seen = new HashSet<Type>();
        for (var page = 0; page < 12; page++)
        {
            seen.Add(Game.Page!.GetType());
            Press(RightShoulder);
        }

        Game.Press(isHeld => Game.Keys.Send(Key.Escape, isHeld));
        Game.Run(0.6f);
        return seen;
    }
}
