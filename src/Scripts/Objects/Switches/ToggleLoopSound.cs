using Engine.Audio;

/// <summary>
/// Gives the toggle loop beside it a voice: a sound as it is about to come on and another as it is about to go off,
/// and one that keeps going for as long as it is on. Gusts gather and roar; a phantom ledge chimes in and sighs away.
/// </summary>
[Requires(typeof(SfxPlayerSimple))]
public sealed class ToggleLoopSound : ToggleLoopListener
{
    [Authored] private AudioClip? _comingClip;
    [Authored] private AudioClip? _goingClip;

    /// <summary>Every copy of it stops when one loop goes off, so give it only to a loop that is alone in its room.</summary>
    [Authored] private AudioClip? _whileOnClip;

    private SfxPlayerSimple _sfxPlayer = null!;
    private bool _isSounding;

    protected override void OnCreate()
    {
        base.OnCreate();
        _sfxPlayer = RequireComponent<SfxPlayerSimple>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopSounding();
    }

    protected override void OnInitialized(bool isOn)
    {
        if (isOn)
            StartSounding();
    }

    protected override void OnToggleWillOn() => _sfxPlayer.PlaySfx(_comingClip);

    protected override void OnToggleWillOff() => _sfxPlayer.PlaySfx(_goingClip);

    protected override void OnValueChanged(bool isOn)
    {
        if (isOn)
            StartSounding();
        else
            StopSounding();
    }

    // A loop that is on from the start says so twice, as it begins and as it first turns on.
    private void StartSounding()
    {
        if (_isSounding)
            return;

        _isSounding = true;
        _sfxPlayer.PlaySfx(_whileOnClip, loop: true);
    }

    private void StopSounding()
    {
        _isSounding = false;
        _sfxPlayer.StopSfx(_whileOnClip);
    }
}
