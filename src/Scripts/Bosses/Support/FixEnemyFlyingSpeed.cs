/// <summary>
/// Keeps a flying pursuer on the player's heels: faster when it falls behind, slower when it is close.
/// </summary>
public sealed class FixEnemyFlyingSpeed : EnemyCompanion
{
    [Authored] private float _maxRangeThreshold;
    [Authored] private float _targetSpeedMax;
    [Authored] private float _minRangeThreshold;
    [Authored] private float _targetSpeedMin;

    /// <summary>The greatest change of speed in a second.</summary>
    [Authored] private float _transitionMult;

    private EnemyFlyTowardsPlayerState? _enemyFlyTowardsPlayer;

    protected override void OnCreate() => _enemyFlyTowardsPlayer = GetComponent<EnemyFlyTowardsPlayerState>();

    protected override void OnFrame()
    {
        if (_enemyFlyTowardsPlayer is not { EnterTime: > 0f } flight)
            return;

        var distance = flight.GetDistanceToPlayer();
        var target = distance >= _maxRangeThreshold ? _targetSpeedMax
            : distance <= _minRangeThreshold ? _targetSpeedMin
            : flight.FlySpeed;
        Enemy.SetMovingSpeed(Scalar.MoveTowards(Enemy.MovingSpeed, target, _transitionMult * Time.Delta));
    }
}
