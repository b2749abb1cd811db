/*
 * Saves small Purse records through Serializer to files and preferences, then reads them back,
 * also after damage, deletion or failed writes. DataFolder gives the tests direct access to the
 * stored bytes and can make changes fail. The last tests cover the text encodings of
 * PlayerPrefsExtended and what it returns when a value is missing or cannot be read.
 */
using System.Text;
using Engine.Storage;
using Orvex.Save;

namespace Orvex.Tests.Save;

public sealed class SerializerTests : EngineTest
{
    [Fact]
    public void A_record_is_kept_as_compact_json_until_it_is_deleted()
    {
        Assert.True(Serializer.SaveJsonData("Save0.meta", new Purse(1)));
        Assert.True(Serializer.SaveJsonData("Save0.meta", new Purse(2)));
        // The extension is appended to the whole name, so the dot in "Save0.meta" does not cut
        // anything off.
        Assert.Equal("""{"Coins":2}""", Encoding.UTF8.GetString(DataFolder.Read("Save0.meta.json")));

        Assert.True(Serializer.DeleteJsonData("Save0.meta"));
        Assert.False(Serializer.DeleteJsonData("Save0.meta"));
        Assert.False(Serializer.FileExists("Save0.meta"));
        // Two saves came before the delete, so null here also means that the earlier version is
        // not brought back.
        Assert.Null(Serializer.LoadJsonData<Purse>("Save0.meta"));
    }

    [Theory]
    [InlineData(" \r\n")]
    [InlineData("{\"Coi")]
    public void A_damaged_file_reads_as_its_previous_version_or_as_nothing(string damage)
    {
        Serializer.SaveJsonData("Twice", new Purse(1));
        Serializer.SaveJsonData("Twice", new Purse(2));
        DataFolder.Write("Twice.json", Encoding.UTF8.GetBytes(damage));
        // This file is written directly and never saved, so there is no previous version to fall
        // back on.
        DataFolder.Write("Once.json", Encoding.UTF8.GetBytes(damage));

        Assert.Equal(new Purse(1), Serializer.LoadJsonData<Purse>("Twice"));
        Assert.Null(Serializer.LoadJsonData<Purse>("Once"));
    }

    [Fact]
    public void A_full_disk_is_reported_and_loses_nothing()
    {
        Serializer.SaveBinaryData("Save0", new Purse(1));
        DataFolder.FailEveryChange();

        Assert.False(Serializer.SaveBinaryData("Save0", new Purse(2)));
        Assert.False(Serializer.DeleteBinaryData("Save0"));
        // Reading still works while changes fail, and neither the refused save nor the refused
        // delete has touched the first record.
        Assert.Equal(new Purse(1), Serializer.LoadBinaryData<Purse>("Save0"));
    }

    [Fact]
    public void Records_survive_preferences_and_texts_survive_packing()
    {
        Serializer.SaveJsonDataToPlayerPrefs("purse", new Purse(4));

        Assert.Equal(new Purse(4), Serializer.LoadJsonDataFromPlayerPrefs<Purse>("purse"));
        Assert.True(Serializer.DeleteJsonDataFromPlayerPrefs("purse"));
        Assert.Null(Serializer.LoadJsonDataFromPlayerPrefs<Purse>("purse"));
        Assert.Equal("ışık", Serializer.UnZip(Serializer.Zip("ışık")));
    }

    [Fact]
    public void Preferences_keep_their_stored_encodings()
    {
        PlayerPrefsExtended.SetVector3("spot", new Vector3(1, 2, 3));
        PlayerPrefsExtended.SetEnum("day", DayOfWeek.Friday);
        PlayerPrefsExtended.SetInt("two", 2);

        // Comparing the raw text catches a changed encoding even if the setter and getter still
        // agree with each other.
        Assert.Equal("AACAPwAAAEAAAEBA", PlayerPrefsExtended.GetString("spot"));
        Assert.Equal("Friday", PlayerPrefsExtended.GetString("day"));
        Assert.Equal(DayOfWeek.Friday, PlayerPrefsExtended.GetEnum<DayOfWeek>("day"));
        // The key exists, so its 2 is read as false and the default of true is not used; the
        // default serves the absent key below.
        Assert.False(PlayerPrefsExtended.GetBool("two", true));
        Assert.True(PlayerPrefsExtended.GetBool("absent", true));
    }

    /// <summary>
    /// Text stored for a three-part vector gives its first two parts, while text that is too short
    /// gives the whole default, not a partly filled vector.
    /// </summary>
    [Theory]
    [InlineData("AACAPwAAAEA=", 1, 2)]
    [InlineData("AACAPwAAAEAAAEBA", 1, 2)]
    [InlineData("", 8, 9)]
    [InlineData("AACAPw==", 8, 9)]
    [InlineData("not base64!", 8, 9)]
    public void A_vector_that_does_not_decode_reads_as_the_default(string stored, float x, float y)
    {
        PlayerPrefsExtended.SetString("spot", stored);

        Assert.Equal(new Vector2(x, y), PlayerPrefsExtended.GetVector2("spot", new Vector2(8, 9)));
    }

    /// <summary>
    /// Record equality lets the assertions compare by Coins, and the attribute is aimed at the
    /// generated property instead of the constructor parameter.
    /// </summary>
    private sealed record Purse([property: Saved] int Coins);
}
