/// <summary>A slider over the steps of one of the volumes.</summary>
public abstract class VolumeSliderController : SteppedSliderController
{
    [Authored] protected AudioMixerVolumeController volumeController { get; private set; } = null!;

    protected override int MaxStep => volumeController.MaxVolumeStep;
}
