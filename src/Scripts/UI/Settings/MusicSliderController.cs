/// <summary>Sets the volume of the music.</summary>
public sealed class MusicSliderController : VolumeSliderController
{
    protected override int GetCurrentValue() => volumeController.GetMusicVolume();

    protected override void OnUpdateSliderValue(int value) => volumeController.SetMusicVolume(value);
}
