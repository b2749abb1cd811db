/*
 * Maps each device word to a function that makes its hands, and puts the result into the session
 * for later steps. Hands are made only when the step is played, because they need the session's
 * own devices.
 */
using DevTools.Playing.Hands;

namespace DevTools.Playing.Steps;

/// <summary>Chooses the device on which the following steps press buttons.</summary>
internal sealed class UseStep : IPlayStep
{
    private static readonly Dictionary<string, Func<GameSession, IHands>> Devices = new()
    {
        ["keys"] = game => new KeyHands(game.Keys),
        ["pad"] = game => new PadHands(game.Pad),
        ["touch"] = game => new TouchHands(game.Loop.Input),
    };

    public string Usage => $"use {string.Join('|', Devices.Keys)}";

    public Action<GameSession> Parse(Words words)
    {
        var hands = words.OneOf("device", Devices);
        return game => game.Hands = hands(game);
    }
}
