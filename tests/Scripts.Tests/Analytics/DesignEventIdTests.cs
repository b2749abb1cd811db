/*
 * Checks the text of design event ids and the merging of custom fields, without a running game.
 * The ids must come out the same on every machine, so one test builds an id under a foreign
 * culture.
 */
using System.Globalization;

namespace Scripts.Tests.Analytics;

public sealed class DesignEventIdTests
{
    /// <summary>
    /// The rows include a number of four digits, written without a group separator, and an empty
    /// name, which leaves the id ending in a colon.
    /// </summary>
    public static TheoryData<string, string> BuiltIds => new()
    {
        { GAEventIds.Get_Player_Stat_Health_Level_Id(4), "player:stat:health:level_4" },
        { GAEventIds.Get_Save_Slot_Upload_Id(2), "save:slot:upload:2" },
        { GAEventIds.Get_Snapshot_BossKill_Sword_Level_Id("Rhino", 3), "snapshot:boss_kill:Rhino:sword:level_3" },
        { GAEventIds.Get_Snapshot_RegionEnd_Magic_Level_Id("Thornwood", 12), "snapshot:region_end:Thornwood:magic:level_12" },
        { GAEventIds.Get_Snapshot_MainStoryComplete_Power_Id(1000), "snapshot:main_story_complete:power:level_1000" },
        { GAEventIds.Get_Gameplay_Wallcrack_Id("Catacombs", "Catacombs_04"), "gameplay:wallcrack:Catacombs:Catacombs_04" },
        { GAEventIds.Get_Milestone_Region_Complete_Id(""), "milestone:region:complete:" },
    };

    [Theory]
    [MemberData(nameof(BuiltIds))]
    public void Ids_are_built_with_plain_numbers_and_names_as_they_are(string built, string expected) =>
        Assert.Equal(expected, built);

    [Fact]
    public void Numbers_in_ids_do_not_follow_the_language()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA") { NumberFormat = { NativeDigits = ["٠", "١", "٢", "٣", "٤", "٥", "٦", "٧", "٨", "٩"] } };
        try
        {
            // A negative number is used because plain formatting takes its minus sign from the
            // culture, where it can carry an invisible mark, while the digits stay 0 to 9.
            Assert.Equal("player:sword:level_-1", GAEventIds.Get_Player_Sword_Level_Id(-1));
        }
        finally
        {
            // Restored even when the assertion fails, or code run later on this thread would
            // inherit the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Merged_fields_take_the_later_value_and_the_next_merge_replaces_them()
    {
        var first = CustomFieldUtility.Combine(Table(("health", 1), ("power", 2)), Table(("health", 5)));
        Assert.Equal(new Dictionary<string, object> { ["health"] = 5, ["power"] = 2 }, first);

        // The result is thrown away on purpose: Combine hands out one shared table, so this call
        // shows through the reference kept in first. A caller that needs the fields for longer
        // must copy them.
        CustomFieldUtility.Combine(Table(("magic", 3)));

        Assert.Equal(new Dictionary<string, object> { ["magic"] = 3 }, first);
    }

    /// <summary>
    /// A key given twice keeps its last value.
    /// </summary>
    private static Dictionary<string, object> Table(params (string Key, int Value)[] entries)
    {
        var table = new Dictionary<string, object>();
        foreach (var (key, value) in entries)
            table[key] = value;
        return table;
    }
}
