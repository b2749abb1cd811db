namespace DevTools.Playing.Probes;

/// <summary>Whether a charm is in one of the player's slots.</summary>
internal sealed class WearsProbe : IProbe
{
    public string Usage => "wears CHARM";

    public Func<GameSession, object?> Parse(Words words)
    {
        var id = words.Next("the charm");
        return _ => PlayerLookup.Get<PlayerSkillItemController>() is { } charms
            ? charms.IsItemActive(charms.GetSkillItemFromId(id))
            : null;
    }
}
