using Engine.Input;
using Setter = System.Action<DevTools.Playing.GameSession, bool>;

namespace DevTools.Playing.Hands;

/// <summary>The names that scripts give to buttons: one of the game's on the device in use, or a certain key.</summary>
internal static class ScriptButton
{
    public static readonly Dictionary<string, GamepadButton> GameButtons = new()
    {
        ["left"] = GamepadButton.DpadLeft,
        ["right"] = GamepadButton.DpadRight,
        ["up"] = GamepadButton.DpadUp,
        ["down"] = GamepadButton.DpadDown,
        ["jump"] = GamepadButton.South,
        ["attack"] = GamepadButton.West,
        ["spell"] = GamepadButton.North,
        ["submit"] = GamepadButton.South,
        ["back"] = GamepadButton.East,
        ["menu"] = GamepadButton.Start,
        ["x"] = GamepadButton.West,
        ["y"] = GamepadButton.North,
        ["lb"] = GamepadButton.LeftShoulder,
        ["rb"] = GamepadButton.RightShoulder,
        ["lt"] = GamepadButton.LeftTrigger,
        ["rt"] = GamepadButton.RightTrigger,
    };

    private static readonly Dictionary<string, Setter> Setters = CreateSetters();

    /// <summary>Reads a button's name and gives the way to hold or release it.</summary>
    public static Setter Parse(Words words) => words.OneOf("button", Setters);

    private static Dictionary<string, Setter> CreateSetters()
    {
        var setters = new Dictionary<string, Setter>();
        foreach (var (name, button) in GameButtons)
            setters[name] = (game, isHeld) => game.Hands.Set(button, isHeld);
        foreach (var key in Enum.GetValues<Key>())
            setters[$"key:{key}"] = (game, isHeld) => game.Keys.Send(key, isHeld);
        return setters;
    }
}
