/*
 * Reads the stick and its tilt while parsing, then sends that tilt once when played. Asking for
 * the pad is what plugs one in, so no pad step has to come first.
 */
namespace DevTools.Playing.Steps;

/// <summary>Tilts a stick of the gamepad and leaves it there.</summary>
internal sealed class StickStep : IPlayStep
{
    private static readonly Dictionary<string, bool> IsLeft = new() { ["left"] = true, ["right"] = false };

    public string Usage => "stick left|right X Y";

    public Action<GameSession> Parse(Words words)
    {
        var isLeft = words.OneOf("stick", IsLeft);
        var tilt = new Vector2(words.Number("x"), words.Number("y"));
        return game => (isLeft ? game.Pad.LeftStick : game.Pad.RightStick).Send(tilt);
    }
}
