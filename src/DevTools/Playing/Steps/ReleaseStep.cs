/*
 * Reads the button while parsing and, when played, sends it the state "not held" without running
 * any frames.
 */
using DevTools.Playing.Hands;

namespace DevTools.Playing.Steps;

/// <summary>Lets go of a held button.</summary>
internal sealed class ReleaseStep : IPlayStep
{
    public string Usage => "release BUTTON";

    public Action<GameSession> Parse(Words words)
    {
        var button = ScriptButton.Parse(words);
        return game => button(game, false);
    }
}
