using Engine.Input;

namespace DevTools.Playing.Steps;

/// <summary>Lands, moves or lifts a finger. X and Y run from 0 to 1, from the lower left corner.</summary>
internal sealed class FingerStep : IPlayStep
{
    private static readonly Dictionary<string, TouchPhase> Phases = new()
    {
        ["down"] = TouchPhase.Began,
        ["move"] = TouchPhase.Moved,
        ["up"] = TouchPhase.Ended,
    };

    public string Usage => "finger NUMBER down|move|up X Y";

    public Action<GameSession> Parse(Words words)
    {
        var finger = (int)words.Number("the finger");
        var phase = words.OneOf("motion", Phases);
        var place = new Vector2(words.Number("x"), words.Number("y"));
        return game => game.Touch(finger, phase, place);
    }
}
