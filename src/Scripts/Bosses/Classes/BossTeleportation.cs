/// <summary>Makes a boss vanish and reappear elsewhere, on behalf of one of its states.</summary>
public sealed class BossTeleportation(Enemy enemy, ActorStateMachine stateMachine, Action? teleportEndedCallback)
{
    /// <summary>How long the boss stays after its effect starts, where it leaves and where it arrives.</summary>
    public const float EffectLead = 0.25f;
    private const float Absence = 0.5f;

    private readonly Enemy _enemy = enemy;
    private readonly ActorStateMachine _stateMachine = stateMachine;
    private readonly Action? _teleportEndedCallback = teleportEndedCallback;
    private readonly Wait _spriteDisplayYielding = Wait.Seconds(EffectLead);
    private readonly Wait _teleportationYielding = Wait.Seconds(Absence);
    private readonly BossTeleportationFxController? _fxController = enemy.GetComponent<BossTeleportationFxController>();
    private Routine? _routine;

    public bool IsTeleportationEnded { get; private set; }

    public void Start(Vector3 targetPoint)
    {
        _routine?.Stop();
        _routine = _enemy.StartRoutine(Teleport(targetPoint));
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
    public EnemyState? GetPreviousState() => _stateMachine.PreviousState is BossAttackStateContainer container
        ? container.PreviousState
        : _stateMachine.PreviousState as EnemyState;

    public bool IsStateTeleportable(EnemyState[] excludedStates) =>
        GetPreviousState() is { } previous && Array.IndexOf(excludedStates, previous) < 0;

    /// <summary>
    /// Shows or hides the boss. A dying one is shown, but stays out of the fight, and so does one that has won.
    /// </summary>
    public void SetRequiredBehavioursActive(bool value)
    {
        var isShown = value && _enemy.IsActive;
        foreach (var sprite in _enemy.EnemySprites)
            sprite.Enabled = isShown;
        _enemy.Animator.Enabled = isShown;
        _enemy.SetDamageInteraction(value && !_enemy.IsPlayerDead);
    }

    private IEnumerator<Wait> Teleport(Vector3 targetPoint)
    {
        _fxController?.PlayFx(_enemy.Transform.Position);
        yield return _spriteDisplayYielding;
        SetRequiredBehavioursActive(false);
        yield return _teleportationYielding;
        _fxController?.PlayFx(targetPoint);
        yield return _spriteDisplayYielding;
        _enemy.Transform.Position = targetPoint;
        SetRequiredBehavioursActive(true);
        IsTeleportationEnded = true;
        _teleportEndedCallback?.Invoke();
    }
}
