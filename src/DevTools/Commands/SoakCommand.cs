/*
 * Turns the `soak` command line into a run of `Soak`. `Create` declares the options and the
 * action; once the command is invoked, `Run` reads the parsed values through the same option
 * fields, so a new option must be added to both methods.
 */
using System.CommandLine;
using DevTools.Playing;
using DevTools.Soaking;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary>Plays the game at random for a long while, to see what breaks.</summary>
internal sealed class SoakCommand : IDevCommand
{
    private readonly Option<float> _minutes = new("--minutes") { Description = "Of game time.", Required = true };
    private readonly Option<int> _seed = GameRuns.SeedOption();
    private readonly Option<string> _shots = new("--shots") { Description = "Write a picture of a failure here." };

    private readonly Option<string> _room = new("--room")
    {
        Description = "Start only in the rooms whose names begin so. Otherwise all rooms take turns.",
    };

    private readonly Option<DirectoryInfo> _content = new Option<DirectoryInfo>("--content")
    {
        Description = "Lay this folder over the game's content.",
    }.AcceptExistingOnly();

    public Command Create()
    {
        _minutes.Validators.Add(result =>
        {
            // `is not > 0f` rather than `<= 0f` also turns away NaN, which compares false with
            // everything: 0, -5 and NaN get this error, 0.5 passes. Text that is no number is
            // skipped here and left to the option's own parsing.
            if (result.Tokens is [var token] && float.TryParse(token.Value, out var minutes) && minutes is not > 0f)
                result.AddError("--minutes must be above 0.");
        });

        var command = new Command("soak", "Play with random input, and fail on anything that should never happen.")
        {
            _minutes, _seed, _room, _content, _shots,
        };
        command.SetAction(arguments => GameRuns.Report(() => Run(arguments)));
        return command;
    }

    private string Run(ParseResult arguments)
    {
        // Options left out arrive as null; without `--content` no folder is opened and
        // `ExtraContent` stays null.
        var soak = new Soak(new SessionOptions
        {
            Seed = arguments.GetValue(_seed),
            Room = arguments.GetValue(_room),
            ShotsDirectory = arguments.GetValue(_shots),
            ExtraContent = arguments.GetValue(_content) is { } folder ? ContentFolder.FromDisk(folder.FullName) : null,
        });
        return soak.Run(arguments.GetValue(_minutes)).ToString();
    }
}
