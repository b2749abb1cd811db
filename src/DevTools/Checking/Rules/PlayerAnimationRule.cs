/*
 * Checks the player's animations in two passes. For each player, its animator must send the events
 * listed in Awaited, and must have a parameter for each animation that interaction areas and
 * climbing objects ask for by name. Each set of override clips is then checked by itself: a
 * replacement clip has to carry the signals of the clip it replaces. Problems go to
 * content.Report, so one finding does not stop the rest.
 */
using Engine.Animation;
using Engine.Assets;

namespace DevTools.Checking.Rules;

/// <summary>The player's animations send the events that its states wait for. A missing one locks the player.</summary>
internal sealed class PlayerAnimationRule : IContentRule
{
    /// <summary>
    /// Pairs an animator flag with the events awaited under it. The names are read from the state
    /// classes, so a renamed event is followed here without an edit.
    /// </summary>
    private static readonly (string Flag, string[] Events)[] Awaited =
    [
        ("awake", [PlayerAwakeState.animEventName]),
        ("run", [PlayerMoveState.animEventName]),
        ("hardLand", [PlayerHardLandingState.animEventName]),
        ("swordAttack_combo1", OnAndOff<PlayerPrimaryAttackGroundedState>()),
        ("swordAttack_combo2", OnAndOff<PlayerPrimaryAttackGroundedState>()),
        ("swordAttack_combo3", OnAndOff<PlayerPrimaryAttackGroundedState>()),
        ("swordAttackInAir", OnAndOff<PlayerPrimaryAttackInAirState>()),
        ("swordAttackSwim", OnAndOff<PlayerPrimaryAttackSwimState>()),
        ("swordAttackUnderwater", OnAndOff<PlayerPrimaryAttackUnderwaterState>()),
        ("magicAttack", OnAndOff<PlayerSecondaryAttackGroundedState>()),
        ("magicAttackInAir", OnAndOff<PlayerSecondaryAttackInAirState>()),
        ("magicAttackSwim", OnAndOff<PlayerSecondaryAttackSwimState>()),
        ("magicAttackUnderwater", OnAndOff<PlayerSecondaryAttackUnderwaterState>()),
    ];

    public void Check(LoadedContent content)
    {
        foreach (var player in content.All<Player>())
        {
            if (player.GetComponent<Animator>() is { } animator)
                CheckAnimator(content, animator);
            else
                content.Report(player, "the player needs an Animator on the same object");
        }

        foreach (var overrides in content.All<AnimationOverrideClips>())
            CheckStandIns(content, overrides);
    }

    private static string[] OnAndOff<TState>() =>
        [Constant<TState>(nameof(PlayerPrimaryAttackSwimState.animEventName_On)),
            Constant<TState>(nameof(PlayerPrimaryAttackSwimState.animEventName_Off))];

    /// <summary>
    /// Reads a public static field or constant declared on TState itself; one inherited from a base
    /// class is not found. A missing field throws while Awaited is initialised, which makes the
    /// whole rule unusable.
    /// </summary>
    private static string Constant<TState>(string name) => (string)typeof(TState).GetField(name)!.GetValue(null)!;

    private static void CheckAnimator(LoadedContent content, Animator animator)
    {
        var controller = animator.Controller;
        foreach (var (flag, events) in Awaited)
        {
            foreach (var missing in events.Where(name => !controller.Sends(flag, name)))
                content.Report(animator, $"the player waits in '{flag}' for the event '{missing}': add it to the clip");
        }

        var flags = controller.Parameters.ToHashSet();
        foreach (var area in content.All<InteractionArea>())
            RequireFlag(area, area.PlayerAnimBoolName);
        // Types with a null or empty ClimbingObject are skipped. A value of "Rope" would need the
        // parameter "climbUpRope".
        foreach (var type in content.All<ClimbingObjectType>().Where(type => type.ClimbingObject?.Length > 0))
            RequireFlag(type, $"climbUp{type.ClimbingObject}");

        void RequireFlag(EngineObject user, string flag)
        {
            // An empty flag asks for no animation and passes.
            if (flag != "" && !flags.Contains(flag))
                content.Report(user, Spelling.DescribeUnknown("animation of the player", flag, flags));
        }
    }

    private static void CheckStandIns(LoadedContent content, AnimationOverrideClips overrides)
    {
        foreach (var (original, replacement) in overrides.AnimationClips)
        {
            // Only signals lost by the replacement count; extra ones are allowed, and a signal
            // sent twice is reported once.
            foreach (var missing in SignalsOf(original).Except(SignalsOf(replacement)))
                content.Report(
                    overrides, $"'{replacement.Name}' stands in for '{original.Name}' but lacks '{missing}'");
        }
    }

    private static IEnumerable<string> SignalsOf(AnimationClip clip) =>
        clip.Events.Select(call => call.Signal).OfType<string>();
}
