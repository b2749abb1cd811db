/*
 * Sorts a script's lines into start settings and step delegates while the constructor runs, so a
 * bad line throws before a session exists. Read splits text into words, Add files each line into
 * _start or _lines, and Include sends another file's text back through Read into the same two
 * stores. Run then opens a session from the settings and performs the delegates in order, stopping
 * at the first failure.
 */
using DevTools.Playing.Steps;
using Engine.Assets;

namespace DevTools.Playing;

/// <summary>A game played by a text file, one step to a line. All of it is checked before the game starts.</summary>
public sealed class PlayScript
{
    /// <summary>
    /// Keyed by the first word of each step's Usage; two steps sharing that word would make
    /// ToDictionary throw.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, IPlayStep> StepKinds =
        Discovery.CreateAll<IPlayStep>().ToDictionary(step => step.Usage.Split(' ')[0]);

    private readonly List<Line> _lines = [];
    private readonly ScriptStart _start = new();
    private readonly string _file;

    /// <exception cref="ContentException">A line is not a valid step.</exception>
    public PlayScript(string file, string text)
    {
        // Must be set before Read, since Include and Add both use it.
        _file = file;
        Read(file, text);
    }

    public static PlayScript Load(string file) => new(file, File.ReadAllText(file));

    /// <exception cref="PlayFailure">A step failed; the message names its line, the frame and the state.</exception>
    public PlayResult Run(SessionOptions options)
    {
        using var game = Start(_start.ApplyTo(options));
        foreach (var line in _lines)
        {
            try
            {
                line.Perform(game);
            }
            catch (PlayFailure failure)
            {
                // The shot and the description need the session, which is disposed once the new
                // exception leaves this method.
                game.SaveShot($"{Path.GetFileNameWithoutExtension(_file)}-failed");
                var message = $"{line.Source}: {line.Text}: {failure.Message} ({game.Describe()})";
                throw new PlayFailure(message, failure.InnerException);
            }
        }

        return new PlayResult(game.Frames, game.Hash());
    }

    private GameSession Start(SessionOptions options)
    {
        try
        {
            return new GameSession(options);
        }
        catch (PlayFailure failure)
        {
            throw new PlayFailure($"{_file}: the game did not start: {failure.Message}", failure.InnerException);
        }
    }

    private void Read(string file, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // The null separator splits on any whitespace, which also drops the '\r' of a Windows
            // line ending. Blank and comment-only lines yield no parts but still count in the
            // index.
            var parts = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0)
                Add(new Words(new SourceLine(file, index + 1), parts));
        }
    }

    private void Include(Words words)
    {
        // Included lines carry their own file name, so this limits nesting to one level and rules
        // out endless loops.
        if (words.Line.File != _file)
            throw words.Line.Error("an included file cannot include another");
        var file = Path.Join(Path.GetDirectoryName(_file), words.Next("the file"));
        Read(file, File.Exists(file) ? File.ReadAllText(file) : throw words.Line.Error($"there is no file {file}"));
    }

    /// <summary>
    /// Settings are accepted only while _lines is empty. Included steps count too, so a setting
    /// after such an include is refused.
    /// </summary>
    private void Add(Words words)
    {
        var text = words.Rest;
        if (words.Skip("include"))
            Include(words);
        else if (!ScriptStart.IsKeyword(words.Peek))
            _lines.Add(new Line(words.Line, text, words.OneOf("step", StepKinds).Parse(words)));
        else if (_lines.Count == 0)
            _start.Read(words, Path.GetDirectoryName(Path.GetFullPath(_file))!);
        else
            throw words.Line.Error($"'{words.Peek}' must come before the first step");
        words.End();
    }

    private sealed record Line(SourceLine Source, string Text, Action<GameSession> Perform);
}

/// <summary>How long a script ran, and a hash of where everything ended up and of what was saved.</summary>
public readonly record struct PlayResult(long Frames, string Hash);
