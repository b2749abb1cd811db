/// <summary>Applies the stored volume settings when its scene starts.</summary>
public sealed class AudioMixerVolumeInitializer : Behaviour
{
    [Authored] private AudioMixerVolumeController? volumeController;

    protected override void OnStart() => volumeController?.InitializeMixersVolume();
}
