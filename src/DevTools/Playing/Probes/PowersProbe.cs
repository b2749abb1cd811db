namespace DevTools.Playing.Probes;

/// <summary>Whether the player's learnt abilities work, or the story has taken them away.</summary>
internal sealed class PowersProbe : IProbe
{
    public string Usage => "powers";

    public Func<GameSession, object?> Parse(Words words) =>
        _ => PlayerLookup.Get<PlayerAbilityController>()?.IsAllAbilitiesPermanantlyActive;
}
