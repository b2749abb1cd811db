/*
 * Holds the option builders, value parsers and verdict printing that several commands share. The
 * parsers record an error on the result instead of throwing, so a bad value is refused before a
 * command's action starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Desktop;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Commands;

/// <summary>What the commands that play the game have in common.</summary>
internal static class GameRuns
{
    private const int LargestSide = 8192;

    public static Option<Vector2?> SizeOption() => new("--size")
    {
        Description = "WxH in pixels (1280x720).",
        CustomParser = result => ParsePair(result, 'x', value => value is >= 1 and <= LargestSide),
    };

    /// <summary>
    /// The casts drop a fraction, so 1280.5 becomes 1280. Null passes through, which lets a caller
    /// keep its own default.
    /// </summary>
    public static Vector2Int? ScreenSize(Vector2? size) =>
        size is { } pixels ? new Vector2Int((int)pixels.X, (int)pixels.Y) : null;

    /// <summary>
    /// Exactly two valid numbers are needed: with 'x' between them, '1280x720' gives (1280, 720),
    /// while '1280' and '1x2x3' are refused. The invariant culture keeps the decimal point the same
    /// on each machine.
    /// </summary>
    public static Vector2? ParsePair(ArgumentResult result, char separator, Func<float, bool> isValid) =>
        result.Tokens[0].Value.Split(separator) is [var first, var second]
        && float.TryParse(first, CultureInfo.InvariantCulture, out var x) && isValid(x)
        && float.TryParse(second, CultureInfo.InvariantCulture, out var y) && isValid(y)
            ? new Vector2(x, y)
            : Refuse<Vector2>(result);

    public static T? Refuse<T>(ArgumentResult result)
        where T : struct
    {
        result.AddError($"'{result.Tokens[0].Value}' does not fit its option; see --help.");
        return null;
    }

    public static Option<int> SeedOption() => new("--seed")
    {
        Description = "Seed of all chance.",
        DefaultValueFactory = _ => SessionOptions.UsualSeed,
    };

    /// <summary>Prints the verdict of a run, and gives the exit code.</summary>
    /// <param name="run">Gives the figures to print after "ok".</param>
    public static int Report(Func<string> run)
    {
        // Only the kinds of failure listed in the catch become exit code 1; another exception goes
        // on to the caller.
        try
        {
            Console.WriteLine($"ok {run()}");
            return 0;
        }
        catch (Exception failure) when (failure is PlayFailure or ComponentFaultException or ContentException
            or StartupException or IOException or UnauthorizedAccessException)
        {
            // The cause is printed before the message, so that the message stays on the end. An
            // inner ContentException is not printed.
            if (failure.InnerException is { } cause and not ContentException)
                Console.WriteLine(cause);
            Console.WriteLine(failure.Message);
            return 1;
        }
    }
}
