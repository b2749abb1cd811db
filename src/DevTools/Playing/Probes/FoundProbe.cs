using DevTools.Playing.Piloting;

namespace DevTools.Playing.Probes;

/// <summary>How many finds of exploring of one kind the player has, by its save category: chests, seals, plants…</summary>
internal sealed class FoundProbe : IProbe
{
    public string Usage => "found CATEGORY";

    public Func<GameSession, object?> Parse(Words words)
    {
        var category = words.Next("the category");
        return _ => PlayerView.Current?.Player.RequireComponent<PlayerCollection>().ExplorationElementsData
            .Find(element => element.Id == category)?.Count ?? 0;
    }
}
