using System.Text.RegularExpressions;
using Engine.Assets;

namespace Orvex.TextAssetParser;

/// <summary>Splits a text asset into lines, however they end.</summary>
public static partial class RawTextParser
{
    private const string pattern = "\r\n|\n|\r";

    [GeneratedRegex(pattern)]
    private static partial Regex splitter { get; }

    /// <param name="ignoreLinesStartWith">The prefixes of comment lines. An empty one matches nothing.</param>
    public static string[] GetLines(TextAsset textAsset, params string[] ignoreLinesStartWith) =>
        Array.FindAll(splitter.Split(textAsset.Text), line => !IsComment(line, ignoreLinesStartWith));

    private static bool IsComment(string line, string[] prefixes) => Array.Exists(
        prefixes, prefix => !string.IsNullOrEmpty(prefix) && line.StartsWith(prefix, StringComparison.Ordinal));
}
