using Engine.Particles;

/// <summary>Keeps an enemy's idle particles going for as long as it lives.</summary>
public sealed class EnemyParticleController : EnemyCompanion
{
    [Authored] private ParticleSystem _particleSystem = null!;

    public void PlayFx() => _particleSystem.Play();

    public void StopFx(bool clear) => _particleSystem.Stop(clear: clear);

    protected override void OnStart() => StartRoutine(MatchEnemy());

    protected override void OnEnable()
    {
        Enemy.EnemyDied += OnEnemyDied;
        Enemy.EnemyAwaken += PlayFx;
    }

    protected override void OnDisable()
    {
        Enemy.EnemyDied -= OnEnemyDied;
        Enemy.EnemyAwaken -= PlayFx;
    }

    // By the end of the frame the enemy knows whether it was restored as dead.
    private IEnumerator<Wait> MatchEnemy()
    {
        yield return Wait.EndOfFrame;
        if (Enemy.IsActive)
            PlayFx();
        else
            StopFx(clear: true);
    }

    private void OnEnemyDied() => StopFx(clear: false);
}
