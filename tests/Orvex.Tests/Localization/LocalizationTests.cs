/*
 * Checks the path from a CSV text to the string on a label. The constructor adds one word list and
 * the assets that read it, and the tests load these by name. Tables look up a key in a language or
 * column, a Localizer runs the text through its replacements, and LocalizeUIText cases the result
 * and writes it to a label. Gaps have different outcomes: an unknown key gives "-No Data-", while
 * a missing cell gives null from the table and an empty string further on.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.UI;
using Orvex.Localization;

namespace Orvex.Tests.Localization;

public sealed class LocalizationTests : EngineTest
{
    public LocalizationTests()
    {
        // The list holds the awkward cases: a header that reads as a comment, a key given twice,
        // cells with inner line breaks and a row without its English cell. For the repeated key
        // the first row counts.
        AddContent("text/test/Words.csv", """
            #key,tr,en
            hello,selam KİM,hi WHO
            hello,ikinci,second
            verse,a|b|c,d|e|f
            half,yarım
            """);
        // English is listed twice, with column 3 missing from the text, so the first entry has to
        // win. Keys takes everything from Values through its base and changes just the column, to
        // an index below zero for which no value is found.
        AddContent("data/test/tables.yaml", """
            assets:
              Layout:
                CsvLocalizationBuilderSettings:
                  ignoreLinesStartWith: "#"
                  newLineCharacter: "|"
                  languageColumns: [[English, 2], [Turkish, 1], [English, 3]]
              Words: { CsvLocalizationBuilder: { settings: test/tables/Layout, localeText: test/Words } }
              Values: { CsvKeyValueBuilder: { settings: test/tables/Layout, text: test/Words } }
              Keys: { base: test/tables/Values, CsvKeyValueBuilder: { valueColumnIndex: -3 } }
            """);
    }

    [Theory]
    [InlineData("hello", SystemLanguage.English, "hi WHO")]
    [InlineData("hello", SystemLanguage.Unknown, "hi WHO")]
    [InlineData("verse", SystemLanguage.Turkish, "a\nb\nc")]
    [InlineData("half", SystemLanguage.English, null)]
    [InlineData("#key", SystemLanguage.English, "-No Data-")]
    [InlineData("", SystemLanguage.English, "-No Data-")]
    public void A_table_gives_the_text_of_the_language_last_asked_for(string key, SystemLanguage language, string? text)
    {
        var table = Content.Load<CsvLocalizationBuilder>("test/tables/Words");
        // Preparing Turkish first proves that a later request for another language switches the
        // table. An Unknown language gets the English text.
        table.PrepareData(SystemLanguage.Turkish);

        Assert.Equal(text, table.GetLocalizedText(key, language));
    }

    [Fact]
    public void Languages_are_listed_once_in_column_order() => Assert.Equal(
        [SystemLanguage.Turkish, SystemLanguage.English],
        Content.Load<CsvLocalizationBuilderSettings>("test/tables/Layout").LanguageList);

    [Theory]
    [InlineData("Values", "yarım")]
    [InlineData("Keys", "-No Data-")]
    public void A_value_table_reads_any_column_but_that_of_the_keys(string table, string value) =>
        Assert.Equal(value, Content.Load<CsvKeyValueBuilder>($"test/tables/{table}").GetValue("half"));

    [Fact]
    public void Replacements_apply_in_order_to_whichever_key_is_shown()
    {
        // The chain runs from "hi WHO" to "hi dear NAME" to "hi dear Test". The second step needs
        // the first one's output, so another order would leave NAME in the text. The third entry
        // has no replacement value and leaves "hi" alone.
        var localizer = SpawnYaml("""
            components:
              - Localizer: { csvParser: test/tables/Words, keyValue: hello }
              - LocalizerTextReplacements: { searchingTarget: WHO, replacementValue: dear NAME }
              - LocalizerTextReplacements: { searchingTarget: NAME, method: Dynamic, dynamicValue: $self }
              - LocalizerTextReplacements: { searchingTarget: hi }
              - OwnName
            """).GetComponent<Localizer>()!;

        localizer.OverrideKeyValue("half");
        Assert.Equal("", localizer.GetProcessedValue(SystemLanguage.English));
        // An empty override gives the component's own key, hello, back its effect.
        localizer.OverrideKeyValue("");
        Assert.Equal("hi dear Test", localizer.GetProcessedValue(SystemLanguage.English));
    }

    [Theory]
    [InlineData("hello", SystemLanguage.English, "en-US", "HI WHO")]
    [InlineData("hello", SystemLanguage.English, "tr-TR", "Hİ WHO")]
    [InlineData("half", SystemLanguage.Turkish, "tr-TR", "YARIM")]
    [InlineData("half", SystemLanguage.English, "en-US", "")]
    public void A_label_is_cased_by_the_culture(string key, SystemLanguage language, string culture, string shown)
    {
        // Turkish casing turns i into İ and ı into I, so the culture passed in decides, not the
        // machine's. In the last row the missing text must clear the placeholder rather than leave
        // it standing.
        var caption = SpawnYaml($"LocalizeUIText: {{ csvParser: test/tables/Words, keyValue: {key}, style: ToUpper }}");
        var label = caption.AddComponent<Label>(added => added.Text = "placeholder");

        caption.GetComponent<LocalizeUIText>()!.ChangeUITextLanguage(language, new CultureInfo(culture));

        Assert.Equal(shown, label.Text);
    }

    private sealed class OwnName : LocalizerDynamicTextReplacment
    {
        public override string ReplacementValue => Name;
    }
}
