/*
 * Parse turns the word into a flag before the game starts, and the returned action only passes it
 * to SetFocus.
 */
namespace DevTools.Playing.Steps;

/// <summary>Switches to another window, or back.</summary>
internal sealed class FocusStep : IPlayStep
{
    private static readonly Dictionary<string, bool> HasFocus = new() { ["lose"] = false, ["regain"] = true };

    public string Usage => "focus lose|regain";

    public Action<GameSession> Parse(Words words)
    {
        var hasFocus = words.OneOf("change", HasFocus);
        return game => game.SetFocus(hasFocus);
    }
}
