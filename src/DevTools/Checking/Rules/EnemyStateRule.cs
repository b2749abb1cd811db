/*
 * Reports enemy states that could leave an enemy stuck. Check takes the enemy states other than
 * boss entrances, asks CanBeStranded whether each has somewhere to go, and passes those with an
 * animator controller beside them to CheckClips. CheckClips sets the waits from EventsAwaitedBy
 * against what the controller sends, and also looks at the death clip. EventsAwaitedBy draws on
 * the Awaited table for fixed names and on the state's own authored fields for names that differ
 * from enemy to enemy.
 */
using Engine.Animation;

namespace DevTools.Checking.Rules;

/// <summary>No enemy can get stuck: a state that ends has somewhere to go, and gets the events it awaits.</summary>
internal sealed class EnemyStateRule : IContentRule
{
    /// <summary>
    /// Also decides how a wait is looked up: IsSent treats this flag apart from the others, because
    /// an attack's clip depends on its attackId too.
    /// </summary>
    private const string Attack = "attack";
    private const string On = EnemyAttackState.AnimEventName_On;
    private const string Off = EnemyAttackState.AnimEventName_Off;

    /// <summary>A kind of state, the animator's flag that it raises, and the event that must follow.</summary>
    private static readonly (Type State, string Flag, string Event)[] Awaited =
    [
        (typeof(EnemyMoveAttackState), Attack, On),
        (typeof(EnemyMoveAttackInAirState), Attack, On),
        (typeof(EnemyKockbackableMoveAttackState), Attack, On),
        (typeof(EnemyJumpAttackState), Attack, On),
        (typeof(EnemyAirBlowAttackState), Attack, On),
        (typeof(EnemyBasicProjectileAttackState), Attack, On),
        (typeof(EnemyBoomerangProjectileAttackState), Attack, On),
        (typeof(EnemyTeleportInAirState), "disappear", "disappear"),
        (typeof(EnemyTeleportInAirState), "reappear", "appear"),
        (typeof(EnemyAppearAbovePlayerState), "appear", "appear"),
        (typeof(EnemyMoveAndStickToWallState), "move", EnemyMoveAndStickToWallState.animEventName_move),
        (typeof(EnemyMoveAndStickToWallState), "land", EnemyMoveAndStickToWallState.animEventName_land),
        (typeof(EnemyAreaAttackState), Attack, Off),

        // A charge that meets no wall ends only when its clip says so.
        (typeof(EnemyKockbackableMoveAttackState), Attack, Off),
        (typeof(EnemyAirBlowAttackState), Attack, Off),
        (typeof(EnemyBasicProjectileAttackState), Attack, Off),
        (typeof(EnemyBoomerangProjectileAttackState), "attackEnd", Off),
        (typeof(EnemyJumpAttackState), "grounded", Off),
        (typeof(EnemyHideByDistanceState), EnemyHideByDistanceState.animBoolName_unhide, "unhide"),
    ];

    /// <summary>The states that are always ready, and so need no fallback behind them.</summary>
    private static readonly Type[] AlwaysReady =
        [typeof(EnemyPatrolState), typeof(EnemyStationaryState), typeof(EnemySeekPlayerUndergroundState)];

    public void Check(LoadedContent content)
    {
        // These attacks are borrowed by a jump through its refAttackState, so the successor check
        // below passes over them; their clips are still checked.
        var lent = content.All<EnemyJumpAndAirAttackState>()
            .Select(jump => LoadedContent.Authored<EnemyState>(jump, "refAttackState")).ToHashSet();

        // A boss ends its entrance by the clock.
        var entrances = content.All<Boss>()
            .Select(boss => LoadedContent.Authored<EnemyState?>(boss, "_preparingState"));
        // Except takes entrances out of both checks. A boss without a _preparingState adds a null
        // to the list, which removes nothing, and OfType gives the states back as non-null.
        foreach (var state in content.All<EnemyState>().Except(entrances).OfType<EnemyState>())
        {
            // Both checks run for each state, so one state can be reported for its successor and
            // for its clips.
            if (!lent.Contains(state) && CanBeStranded(state))
                content.Report(state, $"{state.GetType().Name} may end with no successor; give it a fallbackState");
            // A state with no Animator on its object, or an Animator with no controller, has no
            // clips to compare and is passed over.
            if (state.GetComponent<Animator>()?.Controller is { } controller)
                CheckClips(content, state, controller);
        }
    }

    /// <summary>States that only repeat themselves while they wait for a successor are never stranded.</summary>
    private static bool CanBeStranded(EnemyState state) => state switch
    {
        EnemyAttackState or EnemyJumpAndAirAttackState or EnemySpawningState or EnemyResurrectState =>
            !state.HasFallbackState && !IsAlwaysReady(LoadedContent.Authored<EnemyState?>(state, "nextState")),
        EnemyTeleportInAirState => !state.HasFallbackState,
        EnemyAppearAbovePlayerState or EnemyAirTeleportingToPlayerLevelState or EnemyFlyStepByStepState =>
            !state.HasStateASelector,
        EnemyHurtState or EnemyHideByDistanceState or EnemyBurstState => !state.HasStateASelector,
        EnemyAttackBlockState or EnemyVerticalAirBlowState => !state.HasStateASelector && !state.HasFallbackState,
        _ => false,
    };

    /// <summary>
    /// IsInstanceOfType is false for null, so an attack with neither a nextState nor a fallback
    /// counts as stranded. Types derived from the listed ones count as ready.
    /// </summary>
    private static bool IsAlwaysReady(EnemyState? state) => AlwaysReady.Any(kind => kind.IsInstanceOfType(state));

    private static void CheckClips(LoadedContent content, EnemyState state, AnimatorController controller)
    {
        // Each unsent event gets a report of its own, so an EnemyAirBlowAttackState whose clips
        // send neither On nor Off is reported twice.
        foreach (var (flag, signal) in EventsAwaitedBy(state).Where(wait => !IsSent(wait.Flag, wait.Event)))
            content.Report(state, $"{state.GetType().Name} waits for '{signal}'; add it to the clips of '{flag}'");

        const string die = EnemyDieState.defaultDieAnimationName;
        var death = controller.States.FirstOrDefault(clip => clip.Name == die);
        // The negated pattern also matches null, so a controller with no state of that name is
        // reported just like one whose clip loops or leads on to another.
        if (state is EnemyDieState && death is not { Clip.Loop: false, Next: null })
            content.Report(state, $"the animator needs a state '{die}' that plays once and stays at its end");

        // An attack is looked up by its parameter values, and any other flag by its name alone.
        bool IsSent(string flag, string signal) => flag == Attack
            ? controller.Sends(ParametersOf(state), signal)
            : controller.Sends(flag, signal);
    }

    /// <summary>
    /// The values the animator would see during this attack: for an attackId of 2, 'attack' is 1
    /// and 'attackId' is 2.
    /// </summary>
    private static Dictionary<string, float> ParametersOf(EnemyState attack) =>
        new() { [Attack] = 1f, ["attackId"] = LoadedContent.Authored<int>(attack, "attackId") };

    private static IEnumerable<(string Flag, string Event)> EventsAwaitedBy(EnemyState state)
    {
        // Rows match derived types too, and a state collects every row that fits: an
        // EnemyTeleportInAirState awaits 'disappear' under the flag 'disappear' and 'appear' under
        // 'reappear'.
        foreach (var (_, flag, signal) in Awaited.Where(row => row.State.IsInstanceOfType(state)))
            yield return (flag, signal);

        if (state is EnemySpawningState)
            yield return (Text("spawnAnimName"), EnemySpawningState.animEventName);
        if (state is EnemyResurrectState)
            yield return (Text("resurrectionAnimBoolName"), EnemyResurrectState.animEventName);
        // The closing event is asked for here only if the attack is set to end with an animation;
        // EndsWithAClip reads that setting after the type test, as the field belongs to
        // EnemyMoveAttackState.
        if (state is EnemyMoveAttackState && EndsWithAClip())
            yield return (Text("attackEndAnimTrigger"), Off);

        string Text(string field) => LoadedContent.Authored<string>(state, field);

        bool EndsWithAClip() => LoadedContent.Authored<EnemyMoveAttackState.EndOfAttackState>(state, "endOfAttackState")
            == EnemyMoveAttackState.EndOfAttackState.PlayAnimation;
    }
}
