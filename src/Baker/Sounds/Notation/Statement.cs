/*
 * Parses the line-based text of recipes and scores. ReadAll turns a file into statements and hangs
 * indented lines on the last unindented one; other classes then ask each statement for its words
 * and settings. Asking for a setting marks it as known, so Finish must come after all the asking,
 * when it rejects whatever is left. Problems are reported through Fault, which ties them to the
 * statement's file and line.
 */
using System.Globalization;
using Baker.Pipeline;
using Engine.Assets;

namespace Baker.Sounds.Notation;

/// <summary>One line of a recipe or a score: a keyword, then plain words and <c>name=value</c> settings.</summary>
public sealed class Statement
{
    private readonly string _file;
    private readonly int _line;
    private readonly Dictionary<string, string> _settings = [];
    private readonly HashSet<string> _knownSettings = [];

    private Statement(string file, int line, string[] tokens)
    {
        // The file and line are stored first because Fault needs them, and a repeated setting can
        // already fail in this constructor.
        _file = file;
        _line = line;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // Only the first equals sign divides a token, so a=b=c sets a to 'b=c'.
        foreach (var setting in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!_settings.TryAdd(setting[0], setting[1]))
                throw Fault($"'{setting[0]}' is set twice");
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    /// <summary>The indented lines that follow this one.</summary>
    public List<Statement> Body { get; } = [];

    public string Name => Words.Count > 0 ? Words[0] : throw Fault($"'{Keyword}' needs a name after it");

    /// <summary>Splits a file into its unindented statements. A word that starts with # begins a comment.</summary>
    public static List<Statement> ReadAll(string file, string text)
    {
        var statements = new List<Statement>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A null separator splits at any white space, which also drops the carriage return of
            // a Windows line ending. Only a leading # starts a comment, so F#3 stays whole. Blank
            // lines and pure comments leave no tokens.
            string[] tokens =
                [.. line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
            if (tokens.Length == 0)
                continue;

            var statement = new Statement(file, index + 1, tokens);
            // Indentation has a single level: however deep a line stands, it joins the last
            // unindented statement.
            if (!char.IsWhiteSpace(line[0]))
                statements.Add(statement);
            else if (statements.Count > 0)
                statements[^1].Body.Add(statement);
            else
                throw statement.Fault("this line is indented, but no heading stands above it");
        }

        return statements;
    }

    public string? Text(string setting)
    {
        // Recorded even if the setting is absent, so that Finish can offer it as a valid name when
        // another is misspelt.
        _knownSettings.Add(setting);
        return _settings.GetValueOrDefault(setting);
    }

    /// <summary>
    /// Null means that the setting is absent, which lets callers supply a default with ??. A value
    /// out of range is a fault and is not clamped.
    /// </summary>
    public float? Number(string setting, float least, float most) =>
        Text(setting) is { } text ? ParseNumber(text, setting, least, most) : null;

    public float[]? Numbers(string setting, float least, float most, char separator = ',') =>
        Text(setting)?.Split(separator).Select(text => ParseNumber(text, setting, least, most)).ToArray();

    /// <summary>
    /// Both numbers are held to the same range, and any count but two is a fault.
    /// </summary>
    public (float First, float Second)? Pair(string setting, float least, float most) =>
        Numbers(setting, least, most) switch
        {
            null => null,
            [var first, var second] => (first, second),
            _ => throw Fault($"'{setting}' takes two numbers with a comma between them"),
        };

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine. NaN fails both
    /// comparisons and is refused with the numbers out of range.
    /// </summary>
    public float ParseNumber(string text, string meaning, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Fault($"{meaning} must be a number from {least} to {most}, not '{text}'");

    /// <summary>Rejects every setting that nobody asked for, and plain words beyond the expected count.</summary>
    public void Finish(int wordCount)
    {
        // Names the first surplus word. Too few words pass here; Name catches a missing first one.
        if (Words.Count > wordCount)
            throw Fault($"'{Words[wordCount]}' means nothing here; settings are written name=value");

        if (_settings.Keys.FirstOrDefault(setting => !_knownSettings.Contains(setting)) is { } unknown)
            throw Unknown("setting", unknown, _knownSettings);
    }

    public T LookUp<T>(string kind, string name, IReadOnlyDictionary<string, T> known) =>
        known.TryGetValue(name, out var found) ? found : throw Unknown(kind, name, known.Keys);

    /// <summary>Files something under this statement's name, which must be new.</summary>
    public void Define<T>(Dictionary<string, T> known, T value)
    {
        // TryAdd leaves the earlier entry in place when the name is taken.
        if (!known.TryAdd(Name, value))
            throw Fault($"the name '{Name}' is already taken");
    }

    public ContentException Unknown(string kind, string name, IEnumerable<string> validNames) =>
        Fault(Spelling.DescribeUnknown(kind, name, validNames));

    /// <summary>
    /// Returns the exception for the caller to throw, so it can stand in a ?? or conditional
    /// expression.
    /// </summary>
    public ContentException Fault(string problem) => new SourceLine(_file, _line).Error(problem);
}
