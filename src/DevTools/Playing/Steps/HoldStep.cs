using DevTools.Playing.Hands;

namespace DevTools.Playing.Steps;

/// <summary>Puts a button down and leaves it there.</summary>
internal sealed class HoldStep : IPlayStep
{
    public string Usage => "hold BUTTON";

    public Action<GameSession> Parse(Words words)
    {
        var button = ScriptButton.Parse(words);
        return game => button(game, true);
    }
}
