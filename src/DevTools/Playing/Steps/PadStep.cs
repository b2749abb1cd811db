namespace DevTools.Playing.Steps;

/// <summary>Plugs a gamepad in, or pulls it out with whatever is held on it. Hands that were on it go to the keys.</summary>
internal sealed class PadStep : IPlayStep
{
    private static readonly Dictionary<string, bool> IsPlugged = new() { ["plug"] = true, ["pull"] = false };

    public string Usage => "pad plug|pull";

    public Action<GameSession> Parse(Words words)
    {
        var isPlugged = words.OneOf("change", IsPlugged);
        return game =>
        {
            if (isPlugged)
                _ = game.Pad;
            else
                game.UnplugPad();
            game.Step();
        };
    }
}
