/*
 * Parses the command line and runs the game, turning start-up, content and missing-folder failures
 * into a plain message and exit code 1.
 */
using Desktop;
using Engine.Assets;

return LaunchOptions.CreateCommand(Play).Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    try
    {
        SystemAllocator.GiveBackLargeBlocks();
        StartupProfile.Begin(options.DataDirectory);
        DesktopGame.Run(options);
        return 0;
    }
    catch (Exception failure) when (failure is StartupException or ContentException or DirectoryNotFoundException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
}
