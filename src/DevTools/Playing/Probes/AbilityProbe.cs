/*
 * Looks the name up while parsing, then asks the current player at each read, giving null when
 * there is none.
 */
using DevTools.Playing.Piloting;

namespace DevTools.Playing.Probes;

/// <summary>Whether the player has learnt an ability.</summary>
internal sealed class AbilityProbe : IProbe
{
    public string Usage => "ability NAME";

    public Func<GameSession, object?> Parse(Words words)
    {
        var name = words.OneOf("ability", ScriptStart.Abilities);
        return _ => PlayerView.Current?.Player.AbilityController.IsAbilityUnlocked(name);
    }
}
