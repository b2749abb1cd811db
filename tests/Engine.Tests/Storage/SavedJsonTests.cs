/*
 * Checks how records marked with Saved are turned into JSON and back. Rewrite reads a Diary and
 * writes it again, so a single text comparison covers both directions. Damaged input has to
 * surface as a JsonException, and a record that implements IReadHandler is told after its members
 * are filled.
 */
using System.Text;
using System.Text.Json;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SavedJsonTests
{
    /// <summary>
    /// What an untouched Diary gives: the base class's field comes first, a null Name or Best is
    /// written as an empty value, and Scratch is left out because it is not marked.
    /// </summary>
    private const string Defaults =
        """{"_version":3,"Name":"","Items":[1],"Spot":{"x":0,"y":0},"Best":{"Day":0,"Time":0}}""";

    /// <summary>
    /// Unknown keys are dropped, nulls and missing members take the defaults, and members come out
    /// in declared order whatever the order read.
    /// </summary>
    [Theory]
    [InlineData("{}", Defaults)]
    [InlineData("\uFEFF { \"Gone\": [{}], \"Name\": null, \"Best\": null }", Defaults)]
    [InlineData(
        """{"Best":{"Time":"NaN","Day":2},"Spot":{"y":0.1},"Items":[5,6],"Name":"Işık \"1\"","_version":1}""",
        """{"_version":1,"Name":"Işık \"1\"","Items":[5,6],"Spot":{"x":0,"y":0.1},"Best":{"Day":2,"Time":"NaN"}}""")]
    public void Whatever_was_read_is_written_in_one_stable_form(string stored, string expected)
    {
        Assert.Equal(expected, Rewrite(stored));
        // Writing the expected text again must change nothing, or files would differ from save to
        // save.
        Assert.Equal(expected, Rewrite(expected));
    }

    [Fact]
    public void Null_is_never_written() =>
        Assert.Equal(Defaults, Encoding.UTF8.GetString(SavedJson.Write(new Diary())));

    /// <summary>
    /// Besides broken syntax this covers values of the wrong kind, lone surrogates and numbers out
    /// of range: 99999999999 is more than an int holds, and 1e999 more than a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Name":"cut""")]
    [InlineData("""{"Name":5}""")]
    [InlineData("""{"Name":"\uD800"}""")]
    [InlineData("""{"\uD800":1}""")]
    [InlineData("""{"Items":{}}""")]
    [InlineData("""{"Best":[]}""")]
    [InlineData("""{"_version":99999999999}""")]
    [InlineData("""{"Spot":{"x":1e999}}""")]
    public void Damage_is_reported_as_such(string stored) => Assert.ThrowsAny<JsonException>(() => Rewrite(stored));

    /// <summary>
    /// The brackets stand under a key that Diary lacks, so even skipping a value must fail with an
    /// exception and not exhaust the stack.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_damage_too() =>
        Assert.ThrowsAny<JsonException>(() => Rewrite("{\"Gone\":" + new string('[', 100_000)));

    /// <summary>
    /// The second row stores no Inner and an empty shelf entry; both still arrive as records with a
    /// blank name.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"old","Shelf":[{"Name":"old"}],"Inner":{"Name":"old"}}""", "new", "new", "new")]
    [InlineData("""{"Name":"kept","Shelf":[{}]}""", "kept", "", "")]
    public void A_record_that_asks_is_told_once_it_has_been_read_whole(
        string stored, string name, string shelved, string inner)
    {
        var read = SavedJson.Read<Renaming>(Encoding.UTF8.GetBytes(stored));

        Assert.Equal((name, shelved, inner), (read.Name, read.Shelf[0].Name, read.Inner!.Name));
        Assert.Equal(1, read.Notices);
    }

    private static string Rewrite(string json) =>
        Encoding.UTF8.GetString(SavedJson.Write(SavedJson.Read<Diary>(Encoding.UTF8.GetBytes(json))));

    private class Versioned
    {
        [Saved] private int _version = 3;

        public int Version => _version;
    }

    private sealed class Diary : Versioned
    {
        [Saved] public string? Name;
        [Saved] public List<int> Items { get; } = [1];
        [Saved] public Vector2 Spot;
        [Saved] public Lap? Best;
        public int Scratch = 1;
    }

    /// <summary>Takes over what an older file called "old", and counts how often it was told.</summary>
    private class Renamed : IReadHandler
    {
        [Saved] public string Name = "";

        public int Notices { get; private set; }

        public void OnRead()
        {
            Notices++;
            Name = Name == "old" ? "new" : Name;
        }
    }

    private sealed class Renaming : Renamed
    {
        [Saved] public List<Renamed> Shelf = [];
        [Saved] public Renamed? Inner;
    }

    /// <summary>
    /// The property target is needed because an attribute on a record's parameter would otherwise
    /// apply to the parameter alone.
    /// </summary>
    private sealed record Lap([property: Saved] DayOfWeek Day, [property: Saved] float Time);
}
