namespace DevTools.Playing.Steps;

/// <summary>Touches the screen briefly. X and Y run from 0 to 1, from the lower left corner.</summary>
internal sealed class TapStep : IPlayStep
{
    public string Usage => "tap X Y";

    public Action<GameSession> Parse(Words words)
    {
        var place = new Vector2(words.Number("x"), words.Number("y"));
        return game => game.Tap(place);
    }
}
