/*
 * Fires the launcher, the flash and the sound together whenever actionRate seconds have passed
 * since rateStartTime. InitAction starts the count, RepeatAction checks it in each update of the
 * state, and ResetAction clears it.
 */
using Engine.Audio;

/// <summary>Fires a shot at a steady rate while a state runs.</summary>
public sealed class EnemyRepetetiveProjectileShooting : EnemyRepetitiveActions
{
    /// <summary>Seconds between shots.</summary>
    [Authored] private float actionRate;
    [Authored] private bool setLauncherManually;
    [Authored] private VelocityBasedProjectileLauncher? projectileLauncher;
    [Authored] private EnemyRepetetiveSpriteFx? spriteFx;
    [Authored] private AudioClip? shootingClip;

    private float? rateStartTime;

    public override void InitAction(Enemy enemy) => rateStartTime = Time.Now;

    public override void RepeatAction(Enemy enemy)
    {
        rateStartTime ??= Time.Now;
        if (Time.Now - rateStartTime < actionRate)
            return;

        // The count restarts in the next update rather than now, so the real gap between shots is
        // slightly longer than actionRate.
        rateStartTime = null;
        projectileLauncher?.Fire();
        spriteFx?.StartSpriteFx();
        sfxPlayer?.PlaySfx(shootingClip);
    }

    public override void ResetAction(Enemy enemy)
    {
        rateStartTime = null;
        // A living enemy lets a salvo and its flashes run on after the state ends; death cuts them
        // off.
        if (!enemy.IsDead)
            return;

        projectileLauncher?.CancelRoutine();
        spriteFx?.StopSpriteFx();
    }

    protected override void OnCreate()
    {
        if (!setLauncherManually || projectileLauncher is null)
            projectileLauncher = GetComponent<VelocityBasedProjectileLauncher>();
    }
}
