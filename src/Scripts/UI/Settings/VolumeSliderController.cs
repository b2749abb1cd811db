/// <summary>A slider over the steps of one of the volumes.</summary>
public abstract class VolumeSliderController : SteppedSliderController
{
    [Authored] protected AudioMixerVolumeController volumeController { get; private set; } = null!;

    protected override void OnCreate() => (slider.Min, slider.Max) = (0f, volumeController.MaxVolumeStep);
}
