/*
 * Sets up the command that hands a seed, the path of a game executable and a number of kills to a
 * Crasher, whose Run does the work. GameRuns.Report prints the outcome and gives the exit code.
 */
using System.CommandLine;
using DevTools.Crashing;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary>Kills the game again and again while it saves, and looks at what the slot then holds.</summary>
internal sealed class CrashCommand : IDevCommand
{
    private readonly Option<int> _times = new("--times")
    {
        Description = "How many times to kill it.",
        DefaultValueFactory = _ => 200,
    };

    private readonly Option<int> _seed = GameRuns.SeedOption();

    private readonly Option<FileInfo?> _game = new("--game")
    {
        Description = "The game's executable, such as a published one. [default: the one built from these sources]",
        HelpName = "FILE",
    };

    public Command Create()
    {
        var command = new Command(
            "crash",
            "Kill the game in its window at random moments while it saves, and check that its slot then loads as the "
            + "old or the new game. Needs a display, such as xvfb-run -a's.")
        {
            _times, _seed, _game,
        };
        // BuiltGame is called inside the function given to Report, so that its
        // FileNotFoundException, which is an IOException, is printed as a failed run instead of
        // escaping. It is not called when --game is given.
        command.SetAction(arguments => GameRuns.Report(() =>
            new Crasher(arguments.GetValue(_seed), arguments.GetValue(_game)?.FullName ?? BuiltGame())
                .Run(arguments.GetValue(_times))));
        return command;
    }

    /// <summary>The executable that building the sources leaves beside the tools'.</summary>
    private static string BuiltGame()
    {
        var builds = Path.Join(Path.GetDirectoryName(ShippedContent.AuthoredDirectory), "artifacts", "bin", "Desktop");
        // GetDirectories throws on a missing folder, hence the test. Each folder whose name starts
        // with 'release' is tried, and the first that holds the executable is taken.
        var found = Directory.Exists(builds)
            ? Directory.GetDirectories(builds, "release*").Select(folder => Path.Join(folder, "Gloamreach"))
                .FirstOrDefault(File.Exists)
            : null;
        return found ?? throw new FileNotFoundException("There is no built game: dotnet build src/Desktop -c Release");
    }
}
