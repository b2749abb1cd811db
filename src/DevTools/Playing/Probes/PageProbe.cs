namespace DevTools.Playing.Probes;

/// <summary>The class of the page that takes input now.</summary>
internal sealed class PageProbe : IProbe
{
    public string Usage => "page";

    public Func<GameSession, object?> Parse(Words words) => game => game.Page?.GetType().Name;
}
