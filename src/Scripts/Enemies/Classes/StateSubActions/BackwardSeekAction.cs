/// <summary>Calls back once the player has stayed behind the enemy, in range and in sight, for long enough.</summary>
public sealed class BackwardSeekAction
{
    private readonly BackwardSeekActionData data;
    private readonly Enemy enemy;
    private readonly Action callback;
    private float? seekingTimer;

    public BackwardSeekAction(
        BackwardSeekActionData data, PlayerEnemyInteractivityData? interactivityData, Enemy enemy, Action callback)
    {
        (this.data, this.enemy, this.callback) = (data, enemy, callback);
        data.EnemyInteractivityData = interactivityData ?? new();
    }

    /// <summary>An action at the pace that the player's charms allow, if the data asks for one.</summary>
    public static BackwardSeekAction? CreateIfWanted(BackwardSeekActionData data, Enemy enemy, Action callback)
    {
        if (!data.SeekPlayer)
            return null;

        var player = enemy.PlayerTransform?.GetComponentInParent<Player>();
        return new BackwardSeekAction(data, player?.DataContainer.EnemyInteractivityData, enemy, callback);
    }

    public void Update()
    {
        if (!data.SeekPlayer)
            return;

        var isInRange = IsPlayerInBacwardSearchRange();
        if (enemy.IsFacingToPlayer || (data.ResetTimerOnOutOfRange && !isInRange))
        {
            ResetTimer();
            return;
        }

        if (!enemy.IsSeeingPlayer)
            return;

        seekingTimer ??= Time.Now;
        if (isInRange && Time.Now - seekingTimer >= data.SeekRate)
        {
            ResetTimer();
            callback();
        }
    }

    public void ResetTimer() => seekingTimer = null;

    /// <summary>For the owning state's exit.</summary>
    public void ResetTimerByData()
    {
        if (data.ResetTimerOnExit)
            ResetTimer();
    }

    public bool IsPlayerInBacwardSearchRange() =>
        !enemy.IsFacingToPlayer && enemy.HorizontalDistanceToPlayer <= data.HorizontalRange
        && enemy.VerticalDistanceToPlayer <= data.VerticalRange;
}
