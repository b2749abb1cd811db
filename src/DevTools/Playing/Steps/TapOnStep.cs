namespace DevTools.Playing.Steps;

/// <summary>Taps an object, such as "Back" or "Music/Less", as soon as a finger can reach it.</summary>
internal sealed class TapOnStep : IPlayStep
{
    public string Usage => "tap-on OBJECT";

    public Action<GameSession> Parse(Words words)
    {
        var name = words.Next("the object");
        return game => game.TapOn(name);
    }
}
