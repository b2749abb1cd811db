/*
 * Checks how CsvParser splits single lines into fields and whole assets into rows, without needing
 * an engine.
 */
using Engine.Assets;
using Orvex.TextAssetParser;

namespace Orvex.Tests.TextAssetParser;

public sealed class CsvParserTests
{
    /// <summary>
    /// An unclosed quote protects the comma before it but not the one after. Blank text is one
    /// empty field, while bare commas give null.
    /// </summary>
    [Theory]
    [InlineData("a,\"b,c\", d ", "a|b,c|d")]
    [InlineData("\"say \"\"hi\"\" now\",,x", "say \"hi\" now||x")]
    [InlineData("a, \"b\"", "a|\"b")]
    [InlineData("a,\"b,c", "a,\"b|c")]
    [InlineData("  ", "")]
    [InlineData(",,,", null)]
    public void Splits_at_commas_outside_quotes(string line, string? fields) => Assert.Equal(
        fields?.Split('|'), CsvParser.GetLineContents(line, trimEmptySpaces: true));

    [Fact]
    public void Drops_comments_and_empty_lines_whatever_ends_them() => Assert.Equal(
        [["a", " 1"], ["b"], ["c"]],
        CsvParser.GetContent(new TextAsset("a, 1\r\n# note\n\nb\rc\n"), trimEmptySpaces: false, "", "#"));
}
