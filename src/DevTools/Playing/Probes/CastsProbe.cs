namespace DevTools.Playing.Probes;

/// <summary>The id of the spell that the player has chosen.</summary>
internal sealed class CastsProbe : IProbe
{
    public string Usage => "casts";

    public Func<GameSession, object?> Parse(Words words) =>
        _ => PlayerLookup.Get<PlayerSecondaryAttack>()?.CurrentMagicSpell?.Id;
}
