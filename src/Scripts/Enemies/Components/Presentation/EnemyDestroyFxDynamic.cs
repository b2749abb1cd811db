/*
 * Plays an enemy's death sounds and throws debris along the killing blow, driven by four events of
 * the Enemy beside it. DeathFxTriggered brings the debris through PlayFx, EnemyDied plays the die
 * clip, and the destroy clip goes with whichever of the other two events matches the authored
 * timing. The subscriptions last only while the component is enabled. The authored shape, size and
 * offset feed both the emitter and the gizmo.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>The sounds of an enemy's death, and debris that flies on in the direction of the killing blow.</summary>
public sealed class EnemyDestroyFxDynamic : EnemyCompanion
{
    [Authored] private FxShape _fxShape;
    [Authored] private Vector2 _fxPointOffset;
    [Authored] private Vector2 _fxSize = Vector2.One;
    [Authored] private Template? _dieBurstFx;
    [Authored] private bool _overrideStartSpeed = true;
    [Authored] private bool _overrideVelocity = true;
    [Authored] private bool _overrideParticleCount;
    [Authored] private int _particleCount = 1;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _dieClip;
    [Authored] private AudioClip? _destroyClip;
    [Authored] private FxTiming _destroyClipTiming;

    public enum FxShape
    {
        Rectangle,
        Circle,
    }

    public enum FxTiming
    {
        OnDieAnimationStart,
        OnDelayedDieEvent,
    }

    /// <summary>The offset mirrors with the enemy's facing.</summary>
    public Vector3 CalculateFxPosition() => Enemy.TransformToFlip.TransformPoint(_fxPointOffset);

    public void PlayFx(DamageData damage)
    {
        // A pooled instance keeps what its last user set, so the template says what is normal.
        if (_dieBurstFx?.Root.GetComponentInChildren<ParticleSystem>() is not { } normal)
            return;

        var instance = Pools.Take(_dieBurstFx, CalculateFxPosition());
        var debris = instance.GetComponentInChildren<ParticleSystem>()!;
        // A DamageDirection.X of -0.7 gives -1 and mirrors the debris, 0.7 gives 1 and keeps it as
        // authored. Invalid damage data picks a side at random.
        var side = Scalar.SignOrPositive(damage.IsDataValid() ? damage.DamageDirection.X : Rng.Range(-1f, 1f));
        // With an override off, the factor 1 must still be applied: it puts the template's value
        // back over a -1 from an earlier use.
        debris.MultiplyXStartSpeed(normal.StartSpeed, _overrideStartSpeed ? side : 1f);
        debris.MultiplyXVelocityOverLifeTime(normal.VelocityX, _overrideVelocity ? side : 1f);
        // The first burst alone is set, and only if the template has one. The count is changed on
        // a copy, so the template's burst stays as authored.
        if (normal.Bursts is [var burst, ..])
            debris.Bursts[0] = _overrideParticleCount ? burst with { Count = _particleCount } : burst;

        debris.Shape = _fxShape == FxShape.Circle ? EmitterShape.Disc : EmitterShape.Box;
        debris.ShapeSize = _fxSize;
        debris.Play(withChildren: false);
    }

    protected override void OnValidate() =>
        (_fxSize, _particleCount) = (Vector2.Max(_fxSize, Vector2.Zero), Math.Max(_particleCount, 1));

    protected override void OnEnable()
    {
        Enemy.EnemyDied += OnEnemyDied;
        Enemy.DeathFxTriggered += PlayFx;
        Enemy.DieAnimationStarted += OnDieAnimationStarted;
        Enemy.DelayedDieTriggered += OnDelayedDie;
    }

    protected override void OnDisable()
    {
        Enemy.EnemyDied -= OnEnemyDied;
        Enemy.DeathFxTriggered -= PlayFx;
        Enemy.DieAnimationStarted -= OnDieAnimationStarted;
        Enemy.DelayedDieTriggered -= OnDelayedDie;
    }

    protected override void OnDrawGizmosSelected()
    {
        // The circle takes its diameter from X alone: a size of (4, 2) draws a radius of 2.
        if (_fxShape == FxShape.Circle)
            Gizmos.DrawWireCircle(CalculateFxPosition(), _fxSize.X / 2f);
        else
            Gizmos.DrawWireBox(CalculateFxPosition(), _fxSize);
    }

    private void OnEnemyDied() => PlaySfx(_dieClip);

    private void OnDieAnimationStarted(DamageData damage) => HandleDestroySfx(FxTiming.OnDieAnimationStart);

    private void OnDelayedDie(DamageData damage) => HandleDestroySfx(FxTiming.OnDelayedDieEvent);

    /// <summary>
    /// Both timing events end up here, and the one that differs from the authored timing is
    /// dropped, so a death that raises both sounds the clip once.
    /// </summary>
    private void HandleDestroySfx(FxTiming timing)
    {
        if (timing == _destroyClipTiming)
            PlaySfx(_destroyClip);
    }

    private void PlaySfx(AudioClip? clip) => _sfxPlayer?.PlaySfx(clip);
}
