/*
 * Reads and writes the sound effect and music volumes as whole steps, and turns a step into the
 * share of the maximum that a mixer is given. The setters apply and store a step in one go, while
 * InitializeMixersVolume applies the stored steps again when a scene starts.
 */
using Engine.Audio;
using Orvex.Audio;
using Orvex.Save;

/// <summary>The two volume settings: whole steps that are kept in the preferences and applied to the mixers.</summary>
public sealed class AudioMixerVolumeController : DataAsset
{
    [Authored] public int MaxVolumeStep { get; private set; } = 10;

    [Authored] public string VolumeParameter { get; private set; } = "volume";

    [Authored] public AudioMixer? SfxMixer { get; private set; }

    [Authored] public AudioMixer? MusicMixer { get; private set; }

    public int GetSfxVolume() => PlayerPrefsExtended.GetInt(PlayerPrefsKeyValues.SfxVolume, MaxVolumeStep);

    public int GetMusicVolume() => PlayerPrefsExtended.GetInt(PlayerPrefsKeyValues.MusicVolume, MaxVolumeStep);

    public float GetSfxVolumeNormalized() => VolumeStepToMixervalue(GetSfxVolume());

    public float GetMusicVolumeNormalized() => VolumeStepToMixervalue(GetMusicVolume());

    public void SetSfxVolume(int step) => SetVolume(SfxMixer, PlayerPrefsKeyValues.SfxVolume, step);

    public void SetMusicVolume(int step) => SetVolume(MusicMixer, PlayerPrefsKeyValues.MusicVolume, step);

    /// <summary>
    /// The cast keeps the division from dropping the fraction: step 7 of 10 gives 0.7, not 0.
    /// </summary>
    public float VolumeStepToMixervalue(int step) => (float)step / MaxVolumeStep;

    public void InitializeMixersVolume()
    {
        SfxMixer?.SetMixerVolume(VolumeParameter, GetSfxVolumeNormalized());
        MusicMixer?.SetMixerVolume(VolumeParameter, GetMusicVolumeNormalized());
    }

    private void SetVolume(AudioMixer? mixer, string key, int step)
    {
        mixer?.SetMixerVolume(VolumeParameter, VolumeStepToMixervalue(step));
        // Full volume is stored as a missing key, which the getters read as MaxVolumeStep. A
        // player at full volume thus stays there if the number of steps is changed.
        if (step == MaxVolumeStep)
            PlayerPrefsExtended.DeleteKey(key);
        else
            PlayerPrefsExtended.SetInt(key, step);
    }
}
