/*
 * Plays a shipped script, then a short one against the same data directory, so the second run can
 * find its choices only in what the first one saved. xUnit builds a new instance for each case, so
 * every device gets its own directory, which Dispose deletes.
 */
using DevTools.Playing;

namespace Scripts.Tests.UI;

public sealed class ProgressPlayTests : IDisposable
{
    private const string Restart = """
        with-content ../content
        tap-on Play
        tap-on First
        until room Gathering
        until control yes
        expect wears Whetstone yes
        expect casts Bomb
        wait 1
        press menu
        tap-on CharmsTab
        tap-on Combat3
        expect active Combat4 no
        tap-on QuestsTab
        tap-on Filters/Completed
        tap-on SafeRoad
        """;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("gloamreach-progress");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("pages-keys.play", "keys")]
    [InlineData("pages-keys.play", "pad")]
    [InlineData("pages-touch.play", "touch")]
    public void What_was_chosen_in_the_menu_is_still_there_after_a_restart(string script, string device)
    {
        var file = Path.Join(ShippedPlayTests.Folder, script);
        var options = new SessionOptions { DataDirectory = _data.FullName };

        // Swapping the device line lets one script serve both keys and pad; text without that line
        // runs unchanged.
        new PlayScript(file, File.ReadAllText(file).Replace("use keys", $"use {device}")).Run(options);
        new PlayScript(Path.Join(ShippedPlayTests.Folder, "restart"), Restart).Run(options);
    }
}
