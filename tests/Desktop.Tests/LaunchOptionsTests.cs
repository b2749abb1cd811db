/*
 * Parses command lines through the command that LaunchOptions creates and checks the options it
 * hands on or the error it prints. Launch captures both, without starting a game.
 */
using System.CommandLine;

namespace Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void The_cloud_folder_follows_the_data_folder()
    {
        var options = Launch("--data-dir here --size 800x600 --fullscreen", out _);

        Assert.Equal(new LaunchOptions("here", Path.Join("here", "cloud"), true, new Vector2Int(800, 600)), options);
    }

    [Theory]
    [InlineData("800")]
    [InlineData("0x600")]
    [InlineData("800x999999")]
    public void A_bad_size_is_explained_and_starts_nothing(string size)
    {
        // The callback runs only for a valid command line, so null means that nothing was
        // launched.
        Assert.Null(Launch($"--size {size}", out var errors));
        Assert.Contains($"such as 1920x1080, not '{size}'", errors);
    }

    private static LaunchOptions? Launch(string commandLine, out string errors)
    {
        LaunchOptions? launched = null;
        // Output and errors go to writers of the test's own, which keeps the console quiet and
        // lets the error text be read back.
        var console = new InvocationConfiguration { Output = TextWriter.Null, Error = new StringWriter() };
        var command = LaunchOptions.CreateCommand(options =>
        {
            launched = options;
            return 0;
        });
        command.Parse(commandLine).Invoke(console);
        errors = console.Error.ToString()!;
        return launched;
    }
}
