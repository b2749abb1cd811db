/// <summary>Fades away from a distant player, and comes back somewhere on a circle round them.</summary>
public sealed class EnemyTeleportInAirState : EnemyVanishingState
{
    /// <summary>The flag of the fading, and the event once the enemy is invisible.</summary>
    public const string animBoolName_on = "disappear";

    /// <summary>The event at the end of the return, whose flag is <see cref="ReappearFlag"/>.</summary>
    public const string animBoolName_off = "appear";

    private const string ReappearFlag = "reappear";

    [Authored] private float teleportRadius = 4f;
    [Authored] private float minDistanceToTeleport = 4f;
    [Authored] private float durationBeforeReappearMin;
    [Authored] private float durationBeforeReappearMax;

    /// <summary>
    /// True only during the invisible wait. It is cleared when the return begins, so that
    /// SwitchAnimBool is called once.
    /// </summary>
    private bool hasTeleportStarted;
    private float teleportStartTime;
    /// <summary>
    /// Lasts longer than hasTeleportStarted: the enemy also stands still while it reappears, until
    /// the closing event.
    /// </summary>
    private bool disableMovement;
    private float reappearDuration;

    public override bool IsReadyToTransition() =>
        Enemy.IsPlayerObjectExists && Enemy.DistanceToPlayer >= minDistanceToTeleport;

    public override void EnterState()
    {
        AnimBoolName = animBoolName_on;
        base.EnterState();
        reappearDuration = Rng.Range(durationBeforeReappearMin, durationBeforeReappearMax);
    }

    public override void UpdateState()
    {
        if (hasTeleportStarted && Time.Now - teleportStartTime >= reappearDuration)
        {
            hasTeleportStarted = false;
            SwitchAnimBool(ReappearFlag);
        }

        if (!disableMovement)
            FlySmoothly();
    }

    public override void ExitState()
    {
        base.ExitState();
        // An exit during the wait would otherwise leave the next entry motionless, and could start
        // the return before the fading is over.
        hasTeleportStarted = disableMovement = false;
    }

    /// <summary>
    /// The animation drives the state. The first event moves the enemy and starts the wait, the
    /// second ends the state, and other strings are ignored.
    /// </summary>
    public override void OnAnimationStringEvent(string value)
    {
        if (AnimEventState.GetState(value, animBoolName_on, animBoolName_off) is not { } hasVanished)
            return;

        hasTeleportStarted = disableMovement = hasVanished;
        if (hasVanished)
        {
            teleportStartTime = Time.Now;
            // The point lies on the circle itself, not inside it. With radius 4 and the player at
            // (10, 5), it may be (14, 5) or (10, 9). Without a player the circle is drawn round
            // the enemy.
            Transform.Position = (Enemy.PlayerTransform ?? Transform).Position + Rng.OnUnitCircle * teleportRadius;
            return;
        }

        Enemy.SetDamageInteraction(true);
        ChangeToNextState();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        // Keeps the range in order: a minimum of 3 with a maximum of 1 becomes 3 and 3.
        durationBeforeReappearMax = MathF.Max(durationBeforeReappearMin, durationBeforeReappearMax);
    }
}
