using System.CommandLine;
using DevTools.Crashing;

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

    // The game that is killed runs in a process of its own, started with this.
    private readonly Option<DirectoryInfo?> _saveIn = new("--save-in") { Hidden = true };

    public Command Create()
    {
        var command = new Command(
            "crash",
            "Kill a game that keeps saving at random moments, and check that its slot then loads as the old or the "
            + "new game.")
        {
            _times, _seed, _saveIn,
        };
        command.SetAction(arguments => arguments.GetValue(_saveIn) is { } folder
            ? Saver.Run(folder.FullName)
            : GameRuns.Report(() => new Crasher(arguments.GetValue(_seed)).Run(arguments.GetValue(_times))));
        return command;
    }
}
