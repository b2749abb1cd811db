/*
 * Gives each reading of the player its own small class, which hands a name and a function to the
 * shared base. The name serves as the whole usage line, since these probes take no further words.
 * The base looks up the current player view at each reading, so one parsed probe stays valid when
 * the player appears, goes or is replaced.
 */
using DevTools.Playing.Piloting;

namespace DevTools.Playing.Probes;

/// <summary>Reads something of the player; none while there is no player.</summary>
internal abstract class PlayerProbe(string name, Func<PlayerView, object?> read) : IProbe
{
    public string Usage => name;

    public Func<GameSession, object?> Parse(Words words) => _ => PlayerView.Current is { } view ? read(view) : null;

    /// <summary>
    /// Naming IProbe again lets this class's own Values take part in implementing the interface;
    /// inheriting it alone would keep the base's mapping.
    /// </summary>
    internal sealed class State() : PlayerProbe("state", view => view.State), IProbe
    {
        public IReadOnlyDictionary<string, string> Values { get; } =
            PlayerView.States.ToDictionary(name => name);
    }

    internal sealed class FeetX() : PlayerProbe("feet-x", view => view.Feet.X);

    internal sealed class FeetY() : PlayerProbe("feet-y", view => view.Feet.Y);

    /// <summary>
    /// A direction of exactly 0 reads as "right".
    /// </summary>
    internal sealed class Facing() : PlayerProbe("facing", view => view.Player.FacingDirection < 0 ? "left" : "right");

    internal sealed class Grounded() : PlayerProbe("grounded", view => view.IsGrounded);

    internal sealed class Control() : PlayerProbe("control", view => view.HasControl);

    internal sealed class Health() : PlayerProbe("health", view => view.Player.Health.CurrentHealth);

    internal sealed class Magic() : PlayerProbe("magic", view => view.Player.MagicEnergy.CurrentMagicEnergy);

    /// <summary>For a fight to wait on, whatever the level has made the most.</summary>
    internal sealed class FullHealth() : PlayerProbe(
        "health-full", view => view.Player.Health.CurrentHealth >= view.Player.Health.MaxHealth);

    internal sealed class FullMagic() : PlayerProbe("magic-full", view => view.Player.MagicEnergy.IsMagicEnergyFull);

    internal sealed class Oxygen() : PlayerProbe("oxygen", view => view.Player.Oxygen.CurrentOxygen);

    /// <summary>
    /// A player without this component gives null, which differs from owning 0 coins.
    /// </summary>
    internal sealed class Coins() : PlayerProbe("coins", view => view.Player.GetComponent<PlayerCoin>()?.CoinAmount);

    internal sealed class Xp() : PlayerProbe("xp", view => view.Player.GetComponent<PlayerXp>()?.XpCount);
}
