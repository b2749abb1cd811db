/*
 * Defines the command line and turns valid arguments into one record. CreateCommand declares the
 * options and an action that fills in the cloud folder and calls the given function, whose result
 * becomes the exit code. ParseSize and IsSide check the window size while parsing, so a bad one is
 * reported as a usage error and the game is not started.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Desktop.Windowing;

namespace Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataDirectory, string CloudDirectory, bool FullScreen, Vector2Int? Size)
{
    private const int LongestSide = 16384;

    /// <summary>The executable's command line, which calls <paramref name="run"/> when all of it is valid.</summary>
    public static RootCommand CreateCommand(Func<LaunchOptions, int> run)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and settings.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        // It has no default value here because the default depends on the data folder, which is
        // known only once the arguments are parsed.
        var cloud = new Option<string>("--cloud-dir")
        {
            Description = "A folder that machines share saves through. [default: cloud, in the data folder]",
            HelpName = "DIR",
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var size = new Option<Vector2Int?>("--size")
        {
            Description = "The window's size, such as 1920x1080.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        var command = new RootCommand($"{GameWindow.Title}: carry the last lamp through a valley at dusk.")
        {
            data, cloud, fullScreen, size,
        };
        command.SetAction(arguments =>
        {
            var dataDirectory = arguments.GetRequiredValue(data);
            var cloudDirectory = arguments.GetValue(cloud) ?? CloudDirectoryIn(dataDirectory);
            return run(new(dataDirectory, cloudDirectory, arguments.GetValue(fullScreen), arguments.GetValue(size)));
        });
        return command;
    }

    /// <summary>
    /// With a data folder of saves, this gives the folder cloud inside saves.
    /// </summary>
    public static string CloudDirectoryIn(string dataDirectory) => Path.Join(dataDirectory, "cloud");

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet, where the default
    /// would be an empty string.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Join(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    private static Vector2Int? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Exactly two parts are needed: 1920x1080 passes, while 1920, 1920x and 1x2x3 do not.
        if (text.Split('x', 'X') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height))
            return new Vector2Int(width, height);

        result.AddError($"--size must be a width and a height such as 1920x1080, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Accepts 1 to 16384; text that is no number, or too large for an int, fails in TryParse.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is > 0 and <= LongestSide;
}
