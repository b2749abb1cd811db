namespace DevTools.Playing.Steps;

/// <summary>Taps an object of the interface, as soon as a finger can reach it. "Music/Less" names it with its parent.</summary>
internal sealed class TapOnStep : IPlayStep
{
    public string Usage => "tap-on OBJECT";

    public Action<GameSession> Parse(Words words)
    {
        var name = words.Next("the object");
        return game => game.TapOn(name);
    }
}
