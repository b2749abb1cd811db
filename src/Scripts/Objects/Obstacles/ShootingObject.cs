/*
 * Chains three steps into a shot: activation runs the loop, the loop's change to on plays the
 * shooting clip, and the clip's event frame fires the launcher and plays the sound. The animation
 * therefore sets the moment of the shot, and the loop only the rhythm.
 */
using Engine.Audio;
using Orvex.SpriteUtilities;

/// <summary>Fires once in each round of its loop until it is broken.</summary>
[Requires(typeof(ToggleLoop))]
[Requires(typeof(SpriteAnimator))]
public sealed class ShootingObject : ActivatableDestroyable
{
    private const string ShootEventName = "shoot";

    [Authored] private SpriteAnimationClip shootingClip = null!;
    [Authored] private SfxPlayerSimple? sfxPlayer;
    [Authored] private AudioClip? shootingSfx;

    private ToggleLoop Loop => field ??= RequireComponent<ToggleLoop>();

    public void StartShooting() => ActivateObject(true);

    public void StopShooting() => ActivateObject(false);

    /// <summary>
    /// The base class also calls this from SetEnable, so breaking the object stops the loop and
    /// mending it starts the loop again.
    /// </summary>
    public override void ActivateObject(bool value)
    {
        // IsActive has to be set first, or a change reported from within ActivateLoop would be
        // turned away by OnLoopChanged.
        base.ActivateObject(value);
        if (value)
            Loop.ActivateLoop();
        else
            Loop.DeactivateLoop();
    }

    protected override void OnValidate()
    {
        base.OnValidate();
        shootingClip.RequireEvent(ShootEventName);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Loop.ValueChanged += OnLoopChanged;
        SpriteAnimator?.FrameEntered += OnFrameEntered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Loop.ValueChanged -= OnLoopChanged;
        SpriteAnimator?.FrameEntered -= OnFrameEntered;
    }

    private void OnLoopChanged(bool isOn)
    {
        if (IsActive && isOn)
            SpriteAnimator?.Play(shootingClip);
    }

    private void OnFrameEntered(SpriteAnimationClip clip, SpriteAnimationEvent frame)
    {
        if (clip != shootingClip || frame.EventName != ShootEventName)
            return;

        GetComponent<VelocityBasedProjectileLauncher>()?.Fire();
        sfxPlayer?.PlaySfx(shootingSfx);
    }
}
