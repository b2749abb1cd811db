using System.Text.RegularExpressions;
using Engine.Assets;

namespace Orvex.TextAssetParser;

/// <summary>Reads comma-separated tables. A field may be quoted to hold commas, but never spans lines.</summary>
public static partial class CsvParser
{
    /// <summary>A comma with an even number of quotes after it, which is one outside quotes.</summary>
    private const string pattern = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    [GeneratedRegex(pattern)]
    private static partial Regex splitter { get; }

    public static string[][] GetContent(TextAsset textAsset, params string[] ignoreLinesStartWith) =>
        GetContent(textAsset, trimEmptySpaces: true, ignoreLinesStartWith);

    public static string[][] GetContent(
        TextAsset textAsset, bool trimEmptySpaces, params string[] ignoreLinesStartWith) =>
    [
        .. RawTextParser.GetLines(textAsset, ignoreLinesStartWith)
            .Select(line => GetLineContents(line, trimEmptySpaces))
            .OfType<string[]>(),
    ];

    /// <summary>The fields of a line, or null if it is empty or has only commas.</summary>
    public static string[]? GetLineContents(string line, bool trimEmptySpaces) => IsTextPartValid(line)
        ? Array.ConvertAll(splitter.Split(line), field => CleanField(field, trimEmptySpaces))
        : null;

    private static string CleanField(string field, bool trimEmptySpaces)
    {
        if (field.StartsWith('"'))
            field = field[1..];
        if (field.EndsWith('"'))
            field = field[..^1];
        field = field.Replace("\"\"", "\"");
        return trimEmptySpaces ? field.Trim() : field;
    }

    private static bool IsTextPartValid(string text) => !string.IsNullOrEmpty(text) && !IsContainOnlyComma(text);

    private static bool IsContainOnlyComma(string text) => !text.AsSpan().ContainsAnyExcept(',');
}
