using Engine.Input;

namespace Scripts.Tests.Mechanisms.Table;

/// <summary>What the rows of the keeper's halls share.</summary>
public static class KeeperRows
{
    /// <summary>The powers that the cage has taken: learnt, but of no use until the sphere gives them back.</summary>
    public const string Powerless = """ "DisabledAbilities": ["primaryAttack", "doubleJump"], """;

    public static bool HasPowers => PlayerLookup.Get<PlayerAbilityController>()!.IsAllAbilitiesPermanantlyActive;

    /// <summary>Holds a direction on the pad for so long, and lets go.</summary>
    public static void Hold(MechanismPlay play, GamepadButton direction, float seconds)
    {
        play.Game.Hands.Set(direction, true);
        play.Game.Run(seconds);
        play.Game.Hands.Set(direction, false);
    }
}
