using DevTools.Playing.Hands;

namespace DevTools.Playing.Steps;

/// <summary>Holds a button for a moment and lets it go.</summary>
internal sealed class PressStep : IPlayStep
{
    public string Usage => "press BUTTON [SECONDS]";

    public Action<GameSession> Parse(Words words)
    {
        var button = ScriptButton.Parse(words);
        var seconds = words.AtEnd ? GameSession.ShortPress : words.Number("the time");
        return game => game.Press(isHeld => button(game, isHeld), seconds);
    }
}
