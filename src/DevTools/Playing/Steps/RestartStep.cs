namespace DevTools.Playing.Steps;

/// <summary>Closes the program and starts it again, with nothing but what it has stored.</summary>
internal sealed class RestartStep : IPlayStep
{
    public string Usage => "restart";

    public Action<GameSession> Parse(Words words) => game => game.Restart();
}
