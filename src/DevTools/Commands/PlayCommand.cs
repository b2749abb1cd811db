/*
 * Plays one or more scripts in order and prints their frames and hash. Run gathers the parsed
 * options into one SessionOptions, which all the scripts share; RunAll loads and plays the
 * scripts; GameRuns.Report makes the last line and the exit code.
 */
using System.CommandLine;
using System.Text;
using DevTools.Playing;
using DevTools.Playing.Hands;
using DevTools.Playing.Probes;
using Engine.Assets;
using Engine.Storage;

namespace DevTools.Commands;

/// <summary>Runs play scripts, each in a freshly started game.</summary>
internal sealed class PlayCommand : IDevCommand
{
    private readonly Argument<string[]> _files = new("files")
    {
        Description = "Play scripts, run in order.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int> _fps = new("--fps")
    {
        Description = "Frames in a second of game time.",
        DefaultValueFactory = _ => SessionOptions.UsualFps,
    };

    private readonly Option<int> _seed = GameRuns.SeedOption();

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        Description = "Keep saves here, from one script to the next. Otherwise each starts with none.",
    };

    private readonly Option<string> _shots = new("--shots") { Description = "Write the scripts' screenshots here." };
    private readonly Option<bool> _window = new("--window") { Description = "Watch in a window, in real time." };
    private readonly Option<Vector2?> _size = GameRuns.SizeOption();
    private readonly Option<string?> _language = new("--language") { Description = "en or tr." };

    public Command Create()
    {
        // Refuses zero and negative rates. Text that is no whole number passes here, as the
        // option's own conversion to int reports it.
        _fps.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var fps) && fps <= 0)
                result.AddError("--fps must be above 0.");
        });
        // The lists are drawn from the tables themselves, so an entry added there shows up in the
        // help without a change here. The text is appended to a field, so a second call of Create
        // on the same instance would repeat it.
        _files.Description += $"""

            Before the first step: {string.Join("; ", ScriptStart.Usages)}
            Anywhere: include FILE
            Steps: {string.Join("; ", PlayScript.StepKinds.Values.Select(step => step.Usage))}
            Buttons: {string.Join(", ", ScriptButton.GameButtons.Keys)}, key:NAME
            Conditions: PROBE [= != < <= > >=] VALUE
            Probes: {string.Join("; ", Condition.Probes.Values.Select(probe => probe.Usage))}
            """;

        var command = new Command("play", "Play the game by script, through its devices only.")
        {
            _files, _fps, _seed, _dataDirectory, _shots, _window, _size, _language,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        var options = new SessionOptions
        {
            Fps = arguments.GetValue(_fps),
            Seed = arguments.GetValue(_seed),
            DataDirectory = arguments.GetValue(_dataDirectory),
            ShotsDirectory = arguments.GetValue(_shots),
            ShowWindow = arguments.GetValue(_window),
            ScreenSize = GameRuns.ScreenSize(arguments.GetValue(_size)),
            Language = arguments.GetValue(_language) ?? SessionOptions.UsualLanguage,
        };

        // Loading the scripts happens inside Report as well, so the failures it knows give exit
        // code 1 there too.
        return GameRuns.Report(() =>
        {
            var total = RunAll(arguments.GetRequiredValue(_files), options);
            return $"frames={total.Frames} hash={total.Hash}";
        });
    }

    private static PlayResult RunAll(string[] files, SessionOptions options)
    {
        // Loads all scripts before the first one runs, so that an exception from loading the last
        // does not come after minutes of play.
        var scripts = Array.ConvertAll(files, PlayScript.Load);
        // A single script keeps its own hash, which is not hashed again, and gets no line of its
        // own before the verdict.
        if (scripts is [var only])
            return only.Run(options);

        var results = new List<PlayResult>();
        foreach (var (file, script) in files.Zip(scripts))
        {
            // Each result is printed as soon as its run ends, so the earlier ones stay on the
            // console when a later script fails.
            results.Add(script.Run(options));
            Console.WriteLine($"{file}: frames={results[^1].Frames} hash={results[^1].Hash}");
        }

        // The hashes are joined in the order of the files, so the total depends on that order:
        // 'a1' and 'b2' are hashed as 'a1b2', the other way round as 'b2a1'.
        var hashes = Encoding.ASCII.GetBytes(string.Concat(results.Select(result => result.Hash)));
        return new PlayResult(results.Sum(result => result.Frames), ContentHash.Of(hashes));
    }
}
