using Orvex.Audio;

/// <summary>Teaches the toolkit's audio player about the game's pause.</summary>
public sealed class AudioPauseControllerBinder : Behaviour
{
    protected override void OnCreate() =>
        ServiceLocator.GetService<AudioPlayer>().SceneObject.GetOrAddComponent<PauseAudioController>();
}
