/*
 * RepeatAction measures time from rateStartTime and, once actionRate has passed, starts the Shoot
 * routine. Shoot shows the flash, waits, then aims and launches. ResetAction clears the clock and
 * stops a shot that is still waiting.
 */
using Engine.Audio;

/// <summary>Shoots at the player at a steady rate, each time from a flash that gives the shot away.</summary>
public sealed class BossRepetetiveShooting : EnemyRepetitiveActions
{
    /// <summary>Seconds between shots.</summary>
    [Authored] private float actionRate;

    /// <summary>Seconds from the flash to the shot.</summary>
    [Authored] private float delay;
    [Authored] private Transform shootingPoint = null!;
    [Authored] private Template? projectileTemplate;
    [Authored] private float initSpeed;
    [Authored] private Template? preFireFx;
    [Authored] private AudioClip? initClip;
    [Authored] private AudioClip? shootingClip;

    private float? rateStartTime;
    private Routine? shot;

    public override void InitAction(Enemy enemy) => rateStartTime = Time.Now;

    public override void RepeatAction(Enemy enemy)
    {
        rateStartTime ??= Time.Now;
        if (Time.Now - rateStartTime < actionRate)
            return;

        // This also stops the previous shot, so delay must stay shorter than the interval between
        // shots, or each shot is cancelled before it leaves. The cleared clock starts again at the
        // next call.
        ResetAction(enemy);
        shot = StartRoutine(Shoot(enemy, shootingPoint.Position));
    }

    public override void ResetAction(Enemy enemy)
    {
        rateStartTime = null;
        shot?.Stop();
    }

    private IEnumerator<Wait> Shoot(Enemy boss, Vector3 position)
    {
        Pools.Take(preFireFx, position);
        sfxPlayer?.PlaySfx(initClip);
        yield return Wait.Seconds(delay);
        // Aim is taken after the delay, but from the point where the flash appeared; without a
        // player it is zero.
        var aim = boss.PlayerTransform is { } player ? (player.Position - position).Normalized : Vector3.Zero;
        BossShot.Launch(projectileTemplate, boss.SceneObject, position, aim, initSpeed);
        sfxPlayer?.PlaySfx(shootingClip);
    }
}
