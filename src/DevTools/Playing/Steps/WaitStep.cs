/*
 * Reads a number of seconds while parsing and runs the game for that long when played.
 */
namespace DevTools.Playing.Steps;

/// <summary>Lets time pass.</summary>
internal sealed class WaitStep : IPlayStep
{
    public string Usage => "wait SECONDS";

    public Action<GameSession> Parse(Words words)
    {
        var seconds = words.Number("the time");
        return game => game.Run(seconds);
    }
}
