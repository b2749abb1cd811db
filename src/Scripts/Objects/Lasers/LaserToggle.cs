/*
 * Drives a laser from a toggle loop: the early notice before switch-on starts the warm-up, and the
 * value change that follows ends it and fires. OnToggleWillOn plays the prewarm animation and may
 * start Aim, which stretches a sight line to the point the beam would hit. OnValueChanged passes
 * the value to LaserCore and, on switch-on, clears those hints. The two share the aiming handle,
 * since Aim loops until it is stopped.
 */
using Engine.Audio;
using Engine.Rendering;
using Orvex.SpriteUtilities;

/// <summary>Fires a beam in the rhythm of a toggle loop, after warming up and showing where it will go.</summary>
[Requires(typeof(LaserCore))]
public sealed class LaserToggle : ToggleLoopListener
{
    private const float HeadOnOverlap = 0.1f;
    private const float GrazingOverlap = 0.2f;

    [Authored] private SpriteAnimator? prewarmAnimator;
    [Authored] private SpriteRenderer? prewarmRenderer;
    [Authored] private bool usePreLineSigth;
    [Authored] private SpriteRenderer? lineSight;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _launchClip;

    private LaserCore laserCore = null!;
    private Routine? aiming;

    protected override void OnCreate()
    {
        base.OnCreate();
        laserCore = RequireComponent<LaserCore>();
        prewarmRenderer?.Sprite = null;
    }

    protected override void OnStart() => lineSight?.Enabled = false;

    protected override void OnToggleWillOn()
    {
        prewarmAnimator?.PlayDefault();
        // Ends a routine left from an earlier notice; otherwise two endless loops would size the
        // same line.
        StopRoutine(aiming);
        if (usePreLineSigth && lineSight is not null)
            aiming = StartRoutine(Aim(lineSight));
    }

    protected override void OnValueChanged(bool isOn)
    {
        // The beam follows both values, but the clean-up and launch sound below belong to
        // switch-on only.
        laserCore.ActivateLaser(isOn);
        if (!isOn)
            return;

        prewarmAnimator?.Stop();
        prewarmRenderer?.Sprite = null;
        StopRoutine(aiming);
        lineSight?.Enabled = false;
        _sfxPlayer?.PlaySfx(_launchClip);
    }

    private IEnumerator<Wait> Aim(SpriteRenderer line)
    {
        line.Enabled = true;
        while (true)
        {
            // Measured anew each frame, so the line keeps up when the hit point moves during the
            // warm-up.
            var length = laserCore.GetHitPointOffset(HeadOnOverlap, GrazingOverlap) + laserCore.Hit2D.Distance;
            line.Size = line.Size with { X = length };
            yield return Wait.NextFrame;
        }
    }
}
