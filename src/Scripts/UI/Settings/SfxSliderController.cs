/// <summary>Sets the volume of the sound effects.</summary>
public sealed class SfxSliderController : VolumeSliderController
{
    protected override int GetCurrentValue() => volumeController.GetSfxVolume();

    protected override void OnUpdateSliderValue(int value) => volumeController.SetSfxVolume(value);
}
