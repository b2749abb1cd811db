/*
 * Feeds pairs of local and cloud progress through AchievementMerger.Merge and checks the joined
 * records and how often its change callback ran. Parse turns a compact notation into collections
 * and Describe turns the result back, so one string comparison covers ids, both counts, unique ids
 * and order. No engine or save file is involved.
 */
namespace Scripts.Tests.AchievementSystem;

/// <summary>Two devices' progress joined: never lower, and a change is told of once.</summary>
public sealed class AchievementMergerTests
{
    /// <summary>
    /// Both numbers take the higher side separately: 5/5 with 7/3 gives 7/5. Any difference in a
    /// shared record counts as a change, even a lower cloud value (last row), but a record the
    /// cloud lacks does not. Ids compare as sets, so order is ignored and [x x] differs from [x y]
    /// despite equal length.
    /// </summary>
    public static TheoryData<string, string, string, bool> Merges() => new()
    {
        // local, cloud, merged (id progress/reported [ids]), whether the cloud brought a change
        { "A 5/5", "A 7/3; B 1/0", "A 7/5; B 1/0", true },
        { "A 5/5 [x]", "A 5/5 [x]", "A 5/5 [x]", false },
        { "A 2/1; C 4/4", "A 2/1", "A 2/1; C 4/4", false },
        { "U 2/2 [a b]", "U 2/2 [b c]", "U 2/2 [a b c]", true },
        { "U 2/2 [a b]", "U 2/2 [b a]", "U 2/2 [a b]", false },
        { "U 2/2 [x x]", "U 2/2 [x y]", "U 2/2 [x y]", true },
        { "U 2/2 [x y]", "U 2/2 [x x]", "U 2/2 [x y]", true },
        { "A 9/9", "A 3/2", "A 9/9", true },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void Each_achievement_gets_the_better_of_both_sides(string local, string cloud, string merged, bool changed)
    {
        var told = 0;

        var result = AchievementMerger.Merge(Parse(local), Parse(cloud), () => told++);

        Assert.Equal(merged, Describe(result));
        Assert.Equal(changed ? 1 : 0, told);
        // Parse gives each input an offset of 3, so a zero here shows that the merge drops
        // offsets.
        Assert.All(result.Achievements, record => Assert.Equal(0, record.BaselineOffset));
    }

    [Fact]
    public void A_newer_format_in_the_cloud_is_a_change_even_with_equal_records()
    {
        var told = 0;
        var cloud = Parse("A 1/1");
        cloud.Version = 2;

        var result = AchievementMerger.Merge(Parse("A 1/1"), cloud, () => told++);

        Assert.Equal((2, 1), (result.Version, told));
    }

    [Fact]
    public void A_cloud_record_without_its_list_of_ids_merges_as_an_empty_one()
    {
        var cloud = Parse("U 1/0; V 1/0");
        // U has a local partner and V has none, so the null list is met on both paths.
        cloud.Achievements.ForEach(record => record.UniqueIds = null!);

        var result = AchievementMerger.Merge(Parse("U 1/1 [a]"), cloud);

        Assert.Equal("U 1/1 [a]; V 1/0", Describe(result));
    }

    private static AchievementProgressCollection Parse(string records) => new()
    {
        Achievements =
        [
            .. records.Split("; ").Select(record =>
            {
                // The limit of three keeps a bracketed list such as "[a b]" in one piece, though
                // it contains spaces.
                var parts = record.Split(' ', 3);
                var counts = parts[1].Split('/');
                return new AchievementProgressData
                {
                    Id = parts[0],
                    Progress = int.Parse(counts[0]),
                    LastReportedProgress = int.Parse(counts[1]),
                    BaselineOffset = 3,
                    UniqueIds = parts.Length > 2 ? [.. parts[2].Trim('[', ']').Split(' ')] : [],
                };
            }),
        ],
    };

    private static string Describe(AchievementProgressCollection collection) => string.Join("; ",
        collection.Achievements.Select(record => $"{record.Id} {record.Progress}/{record.LastReportedProgress}"
            + (record.UniqueIds.Count > 0 ? $" [{string.Join(' ', record.UniqueIds)}]" : "")));
}
