/// <summary>Makes a boss vanish and reappear elsewhere, on behalf of one of its states.</summary>
public sealed class BossTeleportation(Enemy enemy, ActorStateMachine stateMachine, Action? teleportEndedCallback)
{
    /// <summary>How long the boss stays after its effect starts, where it leaves and where it arrives.</summary>
    public const float EffectLead = 0.25f;
    private const float Absence = 0.5f;

    private readonly BossTeleportationFxController? _fxController = enemy.GetComponent<BossTeleportationFxController>();
    private Routine? _routine;

    public bool IsTeleportationEnded { get; private set; }

    public void Start(Vector3 targetPoint)
    {
        _routine?.Stop();
        _routine = enemy.StartRoutine(Teleport(targetPoint));
    }

    public void Stop()
    {
        _routine?.Stop();
        IsTeleportationEnded = false;
        SetRequiredBehavioursActive(true);
    }

    /// <summary>
    /// The state before the current one, looking through the attack container to the state that chose it.
    /// </summary>
    public EnemyState? GetPreviousState() => stateMachine.PreviousState is BossAttackStateContainer container
        ? container.PreviousState
        : stateMachine.PreviousState as EnemyState;

    public bool IsStateTeleportable(EnemyState[] excludedStates) =>
        GetPreviousState() is { } previous && Array.IndexOf(excludedStates, previous) < 0;

    /// <summary>
    /// Shows or hides the boss. A dying one is shown, but stays out of the fight, and so does one that has won.
    /// </summary>
    public void SetRequiredBehavioursActive(bool value)
    {
        var isShown = value && enemy.IsActive;
        foreach (var sprite in enemy.EnemySprites)
            sprite.Enabled = isShown;
        enemy.Animator.Enabled = isShown;
        enemy.SetDamageInteraction(value && !enemy.IsPlayerDead);
    }

    private IEnumerator<Wait> Teleport(Vector3 targetPoint)
    {
        _fxController?.PlayFx(enemy.Transform.Position);
        yield return Wait.Seconds(EffectLead);
        SetRequiredBehavioursActive(false);
        yield return Wait.Seconds(Absence);
        _fxController?.PlayFx(targetPoint);
        yield return Wait.Seconds(EffectLead);
        enemy.Transform.Position = targetPoint;
        SetRequiredBehavioursActive(true);
        IsTeleportationEnded = true;
        teleportEndedCallback?.Invoke();
    }
}
