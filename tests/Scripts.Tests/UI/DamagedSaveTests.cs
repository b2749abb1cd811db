/*
 * Lays damaged, missing or out-of-range files in a data folder, starts the game on them and checks
 * what the slots, pages and later saves make of them. A test writes the first slot's files with
 * Lay, starts a session through the base class, reads the slot card or walks through the pause
 * menu, and often saves again to see what reaches the disk and the cloud. Files must be in place
 * before the start that is to read them. The cloud copy is made by a short session of its own, so
 * that it carries this device's id.
 */
using System.Text;
using System.Text.Json;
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
    /// <summary>
    /// These two words stand in the table for a slot's state where there is no health level and
    /// play time to compare.
    /// </summary>
    private const string Damaged = "damaged";
    private const string NewGame = "new";

    /// <summary>
    /// The sound save that the cases cut up and edit as text, so its exact spelling matters to
    /// their replacements. Its 600 seconds and health level 4 make the card "4 10m".
    /// </summary>
    private const string Journey = """
        { "LastSavedScene": "Practice_01", "LastSavedLocation": "Thornwood", "PlayerHealthLevel": 4, "TotalPlayTime": 600 }
        """;

    /// <summary>
    /// Fills the second slot, whose 3600 seconds show as "1h 0m"; it must come through each case
    /// unchanged.
    /// </summary>
    private const string Other = """
        { "LastSavedScene": "Thornwood_02", "LastSavedLocation": "Thornwood", "TotalPlayTime": 3600 }
        """;

    /// <summary>
    /// What lies in the first slot's files, and what its card then shows: the health level and play time, or a word.
    /// </summary>
    public static TheoryData<string, string?, string?, string?, string?, string> Slots => new()
    {
        { "nothing", null, null, null, null, NewGame },
        { "a sound save", Journey, null, Hashed(Journey), null, "4 10m" },
        { "a truncated save", Journey[..40], null, null, null, Damaged },
        { "an empty file", "", null, null, null, Damaged },
        { "random bytes", "\u0007\u00ff\u0000{]q", null, null, null, Damaged },
        { "null", "null", null, null, null, Damaged },
        { "wrong types", """{ "PlayerHealthLevel": "four", "UnlockedAbilities": 3 }""", null, null, null, Damaged },
        { "a save and a previous version both damaged", Journey[..40], Journey[..20], null, null, Damaged },
        { "a damaged save with a sound previous version", Journey[..40], Journey, Hashed(Journey), null, "4 10m" },
        { "a save that its metadata does not describe", Journey.Replace("600", "601"), null, Hashed(Journey), null, Damaged },
        { "a save quit to the title by an older version", Journey.Replace("600", "660"), Journey, Hashed(Journey), null, "4 11m" },
        { "a save that differs from the one its metadata names by more than quitting", Journey.Replace("600", "660")
            .Replace("\"PlayerHealthLevel\": 4", "\"PlayerHealthLevel\": 5"), Journey, Hashed(Journey), null, "4 10m" },
        { "a save set aside by an older version", null, null, Hashed(Journey), Journey[..40], Damaged },
        { "a huge health level", Journey.Replace("\"PlayerHealthLevel\": 4", "\"PlayerHealthLevel\": 2000000000"), null, null, null, "15 10m" },
        { "a health level below the first", Journey.Replace("\"PlayerHealthLevel\": 4", "\"PlayerHealthLevel\": -5"), null, null, null, "1 10m" },
    };

    /// <summary>
    /// The columns are the case's name, the save, its previous version, its metadata, a file set
    /// aside, and what the card shows. The metadata holds a hash, so 601 seconds against the hash
    /// of 600 counts as damaged. With the matching version beside it, a save that differs only in
    /// play time is accepted: 660 seconds gives "4 11m". If the health level differs too, the
    /// previous version wins with "4 10m". Health levels are brought between 1 and 15.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void A_slot_shows_what_it_holds_or_says_it_was_damaged_and_loses_nothing_elsewhere(
        string files, string? save, string? previous, string? metadata, string? setAside, string shown)
    {
        // Done first because it runs a session of its own, which must be over before the damaged
        // files are laid.
        var cloud = LayCloudCopy();
        Lay(save, previous, metadata, setAside);
        File.WriteAllText(FileOf(1), Other);
        Start();
        Press(South);

        var slot = Slot(0);
        // Damage is asked about before existence, so a damaged slot is never taken for a new game.
        Assert.Equal(shown, slot.IsDamaged ? Damaged : slot.IsSaveFileExists ? Card(slot) : NewGame);
        Assert.Equal(("1h 0m", "Thornwood"), (TextOf(Slot(1), "Time"), TextOf(Slot(1), "Location")));

        if (shown == Damaged)
        {
            // The damaged content must still be on disk under another name; the pattern covers
            // both the save and its previous version.
            Assert.NotEmpty(Directory.GetFiles(Data, "Save0.json*.unreadable*"));

            // A new game in its place must leave the lost journey's cloud copy alone.
            Press(North);
            Game.Press(West, seconds: 2f);
            Game.Run(1f);
            Assert.False(Slot(0).IsDamaged);
        }

        // The cloud keeps the copy before the last, so a second save would push the journey out of that one too.
        Start("Practice_01");
        Assert.Contains(typeof(MenuUIStatusState), LookThroughThePauseMenu());
        // The first save could leave the journey as the cloud's earlier copy, and only the second
        // would push it out.
        SaveAtARest();
        Game.Run(2f);
        SaveAtARest();
        Assert.True(Serializer.LoadJsonData<SaveData>(SaveSettings.GetFileName(0)) is not null, files);
        // For a damaged slot the cloud must hold the very bytes laid at the beginning. In the
        // other cases the new saves must have replaced them, so the check also fails if uploading
        // stops altogether.
        Assert.Equal(shown == Damaged, File.ReadAllBytes(CloudFileOf(0)).SequenceEqual(cloud));
        Assert.Equal(Other, File.ReadAllText(FileOf(1)));
    }

    [Theory]
    [InlineData("a truncated save", false)]
    [InlineData("a save set aside by an older version", true)]
    public void A_damaged_slot_offers_its_cloud_copy_and_a_restore_gives_the_journey_back(string files, bool setAside)
    {
        LayCloudCopy();
        // The journey is lost in two ways: a cut-off save still in its place, or no save at all,
        // with only its metadata and the files set aside to tell of it.
        if (setAside)
            Lay(null, previous: null, metadata: Hashed(Journey), setAside: Journey[..30]);
        else
            Lay(Journey[..30], previous: null, metadata: null);
        Start();

        // The first press opens the slots, and the second, on the damaged slot, leads to its cloud
        // copy instead of into play.
        Press(South, South);
        if (Game.Page is MainMenuUICloudSaveInfoState)
            Press(East);
        var page = Assert.IsType<MainMenuUICloudSaveState>(Game.Page);
        // A damaged save counts as no local save, so the status is that of a copy found only in
        // the cloud, not a conflict.
        Game.RunUntil(() => page.Status == SyncStatus.CloudOnly, limit: 12f);
        Game.Press(West, seconds: 2f);
        Game.Run(1f);
        Press(East);

        // Level 4 comes from the cloud copy, as the local file was cut off after 30 characters.
        Assert.Equal(("4", false), (Health(Slot(0)), Slot(0).IsDamaged));
        // The record of a lost journey must go with the restore; while it is held, the slot's
        // cloud copy is kept from later saves.
        Assert.False(LostJourney.IsHeld(0), files);
    }

    /// <summary>
    /// Fragments without outer braces, to be joined to a journey. All levels are 1, so one
    /// replacement raises them all at once.
    /// </summary>
    private const string Spells = """
        "PlayerSpells": [{ "id": "Ember", "level": 1 }, { "id": "Bomb", "level": 1 }], "CurrentPlayerSpell": "Bomb"
        """;

    private const string Charms = """
        "SkillItems": [{ "id": "Whetstone", "level": 1 }, { "id": "Hummingbird", "level": 1 }, { "id": "FullMoon", "level": 1 },
          { "id": "OakHeart", "level": 1 }]
        """;

    /// <summary>
    /// Fields that a save may hold out of their range, in the first slot beside a journey, and what the game writes of
    /// one of them at its next save, after a quest's reward of five coins. What names places unknown to the game is kept,
    /// as a later version may know them, and play goes on.
    /// </summary>
    public static TheoryData<string, string, string, string> OutOfRange => new()
    {
        { "a spell that is not held", """ "PlayerSpells": [{ "id": "Ember", "level": 1 }], "CurrentPlayerSpell": "Bomb" """,
            "CurrentPlayerSpell", "\"Ember\"" },
        { "a spell that does not exist", """ "PlayerSpells": [{ "id": "Nowhere", "level": 1 }], "CurrentPlayerSpell": "Nowhere" """,
            "CurrentPlayerSpell", "\"\"" },
        { "spells above their last level", Spells.Replace("\"level\": 1", "\"level\": 90"),
            "PlayerSpells", """[{"id":"Ember","level":3},{"id":"Bomb","level":3}]""" },
        { "the same spell twice", """ "PlayerSpells": [{ "id": "Ember", "level": 2 }, { "id": "Ember", "level": 1 }], "CurrentPlayerSpell": "Ember" """,
            "PlayerSpells", """[{"id":"Ember","level":2}]""" },
        { "charms above their last level", Charms.Replace("\"level\": 1", "\"level\": 90"),
            "SkillItems", """[{"id":"Whetstone","level":3},{"id":"Hummingbird","level":3},{"id":"FullMoon","level":3},{"id":"OakHeart","level":3}]""" },
        { "charm slots of no kind, twice or too many", """ "SkillItemSlots": [{ "id": 10, "sCount": 99 }, { "id": 10, "sCount": 1 }, { "id": 7, "sCount": 3 }] """,
            "SkillItemSlots", """[{"id":10,"sCount":4},{"id":20,"sCount":2}]""" },
        { "charm slots below the first ones", """ "SkillItemSlots": [{ "id": 20, "sCount": -3 }, { "id": 10, "sCount": 0 }] """,
            "SkillItemSlots", """[{"id":10,"sCount":2},{"id":20,"sCount":2}]""" },
        { "worn charms that are not held", Charms + """, "ActiveSkillItems": ["Whetstone", "Anchor", "Nowhere", "Whetstone"] """,
            "ActiveSkillItems", """["Whetstone"]""" },
        { "more worn charms than slots", Charms + """, "ActiveSkillItems": ["Whetstone", "Hummingbird", "FullMoon", "OakHeart"] """,
            "ActiveSkillItems", """["Whetstone","Hummingbird","OakHeart"]""" },
        { "places on the map that do not exist", """
            "DeathPointMapData": { "locationName": "Atlantis", "roomName": "Nowhere_01", "tileId": 999 },
            "VisitedLocationArea": [{ "l": "Thornwood", "d": [{ "r": "Nowhere_09", "i": [-4, 99999] }] },
              { "l": "Atlantis", "d": [{ "r": "Practice_01", "i": [0] }] }],
            "SecretPassageSaveData": [{ "locationName": "Atlantis", "roomName": "Nowhere_01", "tileId": -1 }]
            """,
            "CoinAmount", "5" },
        { "experience dropped far outside its room", """
            "DroppedXp": { "locationName": "Thornwood", "sceneName": "Practice_01", "dropPosition": { "x": 1e30, "y": -1e30, "z": 0 }, "xpAmount": 50 },
            "GameEvemtFlags": { "HasSeenAfterDeathInfo": true }
            """,
            "CoinAmount", "5" },
        { "the most coins there can be", """ "CoinAmount": 2147483647, "LifetimeCoinAmount": 2147483647 """,
            "CoinAmount", "2147483647" },
    };

    /// <summary>
    /// The columns are the case's name, the fields to add, the field to check and its exact JSON
    /// after the next save. For example, 99 charm slots of kind 10 become 4, the second entry of
    /// that kind and the unknown kind 7 are dropped, and the missing kind 20 is filled in with 2.
    /// The greatest coin amount must stay at 2147483647 when five more are earned, not overflow.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void Values_out_of_their_range_are_brought_into_it_and_no_page_throws(
        string what, string fields, string field, string saved)
    {
        // Drops the journey's closing brace, appends the fields and closes the object again, so
        // the file is valid JSON and only its values are wrong.
        Lay(Journey[..^1] + ", " + fields + " }", previous: null, metadata: null);
        Start();
        Press(South);
        // Values out of range do not make the slot a damaged one; the journey's card shows as
        // usual.
        Assert.Equal("4 10m", Card(Slot(0)));

        Start("Practice_01");
        Assert.Contains(typeof(MenuUIStatusState), LookThroughThePauseMenu());
        // Where a row expects "5", these coins are the whole amount, as the laid save names none.
        EventMessenger.Instance.Raise(new QuestCoinRewardEvent(5));
        SaveAtARest();
        using var written = JsonDocument.Parse(File.ReadAllBytes(FileOf(0)));
        // Compares raw text, so the order of entries and the absence of spaces count too.
        Assert.Equal(saved, written.RootElement.GetProperty(field).GetRawText());
        Assert.NotNull(what);
    }

    [Fact]
    public void A_save_without_its_list_of_abilities_keeps_those_that_its_journey_must_have()
    {
        // The save has no UnlockedAbilities field, so what the player holds can be worked out only
        // from the rest of the journey.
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
        // Shows that the missing list is not answered by unlocking everything.
        Assert.False(abilities.IsAbilityUnlocked(PlayerUnlockableAbility.WallClimb));
        // The quest in the save has a target but an empty list of values, and its page must open
        // all the same.
        Assert.Contains(typeof(MenuUIQuestState), LookThroughThePauseMenu());
    }

    /// <summary>
    /// The settings are empty, cut off, of another shape, or hold an entry whose value or layout
    /// does not fit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Entries\":[{\"Key\":\"device_id\"")]
    [InlineData("[1,2]")]
    [InlineData("\u0007\u00ff\u0000{]q")]
    [InlineData("""{"Entries":[{"Key":"device_id","Kind":"Text","Value":7}]}""")]
    [InlineData("""{"Entries":{"Key":"device_id"}}""")]
    public void Damaged_settings_keep_the_device_and_so_its_cloud_copies(string settings)
    {
        // An installation older than the device's own file, whose id only the settings held. A new session would make
        // a different id than this one, so the id can only come back from where the game kept it.
        const string device = "a1b2c3d4e5f6";
        Lay(Journey, previous: null, metadata: null);
        File.WriteAllText(
            Path.Join(Data, "Preferences.json"), $$"""{"Entries":[{"Key":"device_id","Kind":0,"Value":"{{device}}"}]}""");
        // This start reads the id from sound settings and gives the game its chance to keep it
        // elsewhere; without it nothing could survive the damage below.
        Start("Practice_01");
        Assert.Equal(device, CloudSyncGuard.DeviceId);
        SaveAtARest();
        Game.Dispose();
        File.WriteAllText(Path.Join(Data, "Preferences.json"), settings);
        // The backup of the settings goes as well, or the id could simply be read back from there.
        File.Delete(Path.Join(Data, "Preferences.json.bak"));

        var uploaded = File.ReadAllBytes(CloudFileOf(0));
        Start("Practice_01");
        Assert.Equal(device, CloudSyncGuard.DeviceId);
        Game.Run(5f);
        SaveAtARest();
        // The upload must have changed, which shows that the device still counts as the owner of
        // its cloud copy and may replace it.
        Assert.False(File.ReadAllBytes(CloudFileOf(0)).SequenceEqual(uploaded));
        Assert.Equal(device, Serializer.FromBytes<SaveWrapper>(File.ReadAllBytes(CloudFileOf(0))).metadata.deviceId);
    }

    [Fact]
    public void A_slot_keeps_only_its_latest_few_damaged_versions()
    {
        // Two more rounds than the number kept, so the versions numbered 0 and 1 must be gone. If
        // three were kept, five rounds would leave 2, 3 and 4.
        for (var damage = 0; damage < SafeFolder.KeptSetAside + 2; damage++)
        {
            Lay($"{{ \"damage\": {damage}", previous: null, metadata: null);
            Start();
            Press(South);
            Assert.True(Slot(0).IsDamaged);
        }

        var kept = Directory.GetFiles(Data, "Save0.json.unreadable*");
        // Files may be listed in any order, so their contents are sorted. The expected list is in
        // number order, which agrees with text order as long as the numbers have one digit.
        Assert.Equal(
            [.. Enumerable.Range(2, SafeFolder.KeptSetAside).Select(damage => $"{{ \"damage\": {damage}")],
            kept.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// Throws unless exactly one slot controller has the id, so it can be used only while the slots
    /// exist.
    /// </summary>
    private static SaveSlotController Slot(int id) =>
        Find.All<SaveSlotController>().Single(slot => slot.SaveFileId == id);

    /// <summary>
    /// The card writes the level before a slash, and only that part is compared.
    /// </summary>
    private static string Health(SaveSlotController slot) => TextOf(slot, "Health/Value").Split('/')[0];

    private static string Card(SaveSlotController slot) => $"{Health(slot)} {TextOf(slot, "Time").Trim()}";

    /// <summary>
    /// Metadata that vouches for exactly this text. The hash is taken over its UTF-8 bytes, the
    /// same bytes that Lay writes, so a change of one character breaks the match.
    /// </summary>
    private static string Hashed(string save) => $$"""
        {"version":1,"slotIndex":0,"deviceId":"0123456789ab","saveHash":"{{ContentHash.Of(Encoding.UTF8.GetBytes(save))}}","lastModified":""}
        """;

    private string Data => Path.GetDirectoryName(FileOf(0))!;

    private string CloudFileOf(int slot) => Path.Join(Data, "cloud", $"Save{slot}.json");

    /// <param name="setAside">What an older version of the game set aside as unreadable, leaving no word of it.</param>
    private void Lay(string? save, string? previous, string? metadata, string? setAside = null)
    {
        // A null text deletes the file, so nothing from an earlier round or session remains in the
        // slot.
        foreach (var (name, text) in (ReadOnlySpan<(string, string?)>)[
            (FileOf(0), save), (FileOf(0) + ".bak", previous), (Path.Join(Data, "Save0.meta.json"), metadata)])
        {
            if (text is not null)
                File.WriteAllText(name, text);
            else
                File.Delete(name);
        }

        if (setAside is null)
            return;
        // Both the save and its previous version are set aside with the same content, leaving no
        // readable version.
        File.WriteAllText(FileOf(0) + ".unreadable1", setAside);
        File.WriteAllText(FileOf(0) + ".bak.unreadable1", setAside);
    }

    /// <summary>Puts a copy of a journey of this device's in the cloud, as an earlier save would have.</summary>
    private byte[] LayCloudCopy()
    {
        // The session is needed for the device id that the metadata takes on, and is ended before
        // the file is laid so that it cannot touch the copy. Play time is 900 seconds here against
        // the journey's 600, so the two saves differ.
        Start();
        var save = new SaveData(0, "Practice_01", "Thornwood") { PlayerHealthLevel = 4, TotalPlayTime = 900 };
        var bytes = CloudSyncGuard.CreateSaveWrapper(save, SaveMetadata.Default(0, save));
        Game.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFileOf(0))!);
        File.WriteAllBytes(CloudFileOf(0), bytes);
        return bytes;
    }

    /// <summary>
    /// Asks the game to save as at a resting place, then runs on so that the file and its upload
    /// are finished before a test reads them.
    /// </summary>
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
        // The pages come round again after the last one and the set drops repeats, so the count
        // need only be at least the number of pages.
        for (var page = 0; page < 12; page++)
        {
            seen.Add(Game.Page!.GetType());
            Press(RightShoulder);
        }

        // The same key closes the menu, so that play goes on for the saves that follow.
        Game.Press(isHeld => Game.Keys.Send(Key.Escape, isHeld));
        Game.Run(0.6f);
        return seen;
    }
}
