using DevTools.Playing.Hands;
using DevTools.Playing.Probes;

namespace DevTools.Playing.Steps;

/// <summary>Presses a button again and again until something is so, such as a menu's entry being selected.</summary>
internal sealed class PressUntilStep : IPlayStep
{
    private const int MostPresses = 30;

    /// <summary>Long enough for a page that has just opened to take input.</summary>
    private const float Pause = 0.3f;

    public string Usage => "press-until BUTTON CONDITION";

    public Action<GameSession> Parse(Words words)
    {
        var button = ScriptButton.Parse(words);
        var condition = Condition.Parse(words);
        return game =>
        {
            for (var presses = 0; !condition.Holds(game); presses++)
            {
                if (presses == MostPresses)
                    throw new PlayFailure($"gave up after {MostPresses} presses, {condition.Found(game)}");
                game.Press(isHeld => button(game, isHeld));
                game.Run(Pause);
            }
        };
    }
}
