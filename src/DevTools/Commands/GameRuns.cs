using System.CommandLine;
using Desktop;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary>What the commands that play the game have in common.</summary>
internal static class GameRuns
{
    public static Option<int> SeedOption() => new("--seed")
    {
        Description = "Seed of all chance.",
        DefaultValueFactory = _ => SessionOptions.UsualSeed,
    };

    /// <summary>Prints the verdict of a run, and gives the exit code.</summary>
    /// <param name="run">Gives the figures to print after "ok".</param>
    public static int Report(Func<string> run)
    {
        try
        {
            Console.WriteLine($"ok {run()}");
            return 0;
        }
        catch (Exception failure) when (failure is PlayFailure or ComponentFaultException or ContentException
            or StartupException or IOException or UnauthorizedAccessException)
        {
            if (failure.InnerException is { } cause and not ContentException)
                Console.WriteLine(cause);
            Console.WriteLine(failure.Message);
            return 1;
        }
    }
}
