/*
 * RepeatAction drives the cycle: each call moves the laser and the glow to the side the boss
 * faces, then checks whether the current phase has lasted long enough to change. Every change goes
 * through Enter, which switches the beam, both effects and the sound together. InitAction shows
 * the glow before the first beam, and ResetAction returns to Idle with everything off.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>Switches a laser on and off in turn, with a gathering glow in the pauses.</summary>
public sealed class BossRepetetiveLaserShooting : EnemyRepetitiveActions
{
    /// <summary>It must be set to be activated through the interface.</summary>
    [Authored] private LaserCore? laser;

    /// <summary>How far the laser and its glow shift to the side that the boss faces.</summary>
    [Authored] private float laserPositionOffset = 0.25f;
    [Authored] private ParticleSystem? prewarmFx;
    [Authored] private SpriteRenderer? handFx;
    [Authored] private float activeDuration;
    [Authored] private float inactiveDuration;
    [Authored] private AudioClip? laserClip;

    private TimedStage<ActionState> actionState = new(ActionState.Idle);
    private Vector3 laserInitPosition;
    private Vector3 prewarmFxInitPosiiton;

    public enum ActionState
    {
        Idle,
        Active,
        Passive,
    }

    public override void InitAction(Enemy enemy)
    {
        // Facing is read a frame later, so a turn made during the frame of this call still counts.
        StartRoutine(PlaceOnceTurned(enemy));
        prewarmFx?.Play();
        handFx?.Enabled = false;
    }

    public override void RepeatAction(Enemy enemy)
    {
        Place(enemy);
        switch (actionState.Current)
        {
            // The time guard belongs to the Passive label alone, so Idle turns Active on the first
            // call without a wait. With activeDuration 2 and inactiveDuration 3, the beam goes off
            // at the first call 2 seconds or more later, and on again after 3 more.
            case ActionState.Idle:
            case ActionState.Passive when actionState.Elapsed >= inactiveDuration:
                Enter(ActionState.Active);
                break;
            case ActionState.Active when actionState.Elapsed >= activeDuration:
                Enter(ActionState.Passive);
                break;
        }
    }

    public override void ResetAction(Enemy enemy) => Enter(ActionState.Idle);

    protected override void OnCreate()
    {
        laserInitPosition = laser?.Transform.LocalPosition ?? default;
        prewarmFxInitPosiiton = prewarmFx?.Transform.LocalPosition ?? default;
    }

    protected override void OnStart() => laser?.ActivateLaser(false);

    private void Enter(ActionState state)
    {
        actionState.Enter(state);
        handFx?.Enabled = state == ActionState.Active;
        if (state == ActionState.Passive)
            prewarmFx?.Play();
        else
            prewarmFx?.Stop();

        if (state == ActionState.Active)
        {
            laser?.Activate();
            // The clip loops, so leaving Active must stop it below.
            sfxPlayer?.PlaySfx(laserClip, loop: true);
        }
        else
        {
            laser?.Deactivate();
            sfxPlayer?.StopSfx(laserClip);
        }
    }

    private void Place(Enemy enemy)
    {
        var shift = Vector3.Right * (laserPositionOffset * enemy.FacingDirection);
        // The shift is added to the position saved in OnCreate, not to the current one, so
        // repeated calls don't add up. An offset of 0.25 and a direction of -1 give -0.25.
        laser?.Transform.LocalPosition = laserInitPosition + shift;
        prewarmFx?.Transform.LocalPosition = prewarmFxInitPosiiton + shift;
    }

    private IEnumerator<Wait> PlaceOnceTurned(Enemy enemy)
    {
        yield return Wait.NextFrame;
        Place(enemy);
    }
}
