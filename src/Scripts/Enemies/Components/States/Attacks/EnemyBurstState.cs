/*
 * Becomes ready when the player is within _distanceThreshold, swells for _explodingDuration
 * seconds, then releases the pool through the EnemyBurst beside it and moves on. OnInitialize
 * builds the distance calculator, and until then the state is not ready. Without an EnemyBurst it
 * still plays its sound and ends.
 */
using Engine.Audio;

/// <summary>Swells when the player comes near, and then lets out the enemy's brood.</summary>
public sealed class EnemyBurstState : EnemyState
{
    [Authored] private float _distanceThreshold = 10f;
    [Authored] private float _distanceCheckInterval = 0.5f;
    [Authored] private float _explodingDuration = 2f;
    [Authored] private AudioClip? explodingClip;

    private DistanceCalculator? _distanceCalculator;
    private EnemyBurst? _enemyBurst;

    /// <summary>Along the way round the ground; null without a player.</summary>
    public float? GetDistanceToPlayer() => Enemy.IsPlayerObjectExists ? _distanceCalculator?.CalculateDistance() : null;

    /// <summary>
    /// A null distance makes the comparison false, so the state is not ready without a player.
    /// </summary>
    public override bool IsReadyToTransition() => GetDistanceToPlayer() <= _distanceThreshold;

    public override void UpdateState()
    {
        if (TimeInState < _explodingDuration)
            return;

        _enemyBurst?.SpawnEnemies();
        PlaySfx(explodingClip);
        // The time check stays true from here on, so another update in this state would release
        // the brood again.
        ChangeToNextStateImmediately();
    }

    protected override void OnInitialize()
    {
        _enemyBurst = GetComponent<EnemyBurst>();
        _distanceCalculator = new DistanceCalculator(Transform, Enemy.PlayerTransform, _distanceCheckInterval);
        AnimBoolName = "exploding";
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        _distanceThreshold = MathF.Max(_distanceThreshold, 0f);
        _distanceCheckInterval = MathF.Max(_distanceCheckInterval, 0f);
        _explodingDuration = MathF.Max(_explodingDuration, 0f);
    }
}
