/*
 * Plays the gathering clip once when the loop is about to turn on, then repeats the blowing clip
 * until the loop turns off. OnInitialized covers a loop that is already on and so has no change to
 * report.
 */
using Engine.Audio;

/// <summary>Is heard as the gusts of the toggle loop beside it gather, and roars while they blow.</summary>
[Requires(typeof(SfxPlayerSimple))]
public sealed class GustSound : ToggleLoopListener
{
    [Authored] private AudioClip? _gatheringClip;
    [Authored] private AudioClip? _blowingClip;

    private SfxPlayerSimple _sfxPlayer = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _sfxPlayer = RequireComponent<SfxPlayerSimple>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The blowing clip is looped and would not end by itself when the object is disabled.
        _sfxPlayer.StopSfx(_blowingClip);
    }

    protected override void OnInitialized(bool isOn)
    {
        if (isOn)
            _sfxPlayer.PlaySfx(_blowingClip, loop: true);
    }

    protected override void OnToggleWillOn() => _sfxPlayer.PlaySfx(_gatheringClip);

    protected override void OnValueChanged(bool isOn)
    {
        if (isOn)
            _sfxPlayer.PlaySfx(_blowingClip, loop: true);
        else
            _sfxPlayer.StopSfx(_blowingClip);
    }
}
