using Orvex.Audio;

/// <summary>
/// Mutes the sounds that are playing when the game is paused. Those of the pause menu come later, and sound.
/// </summary>
public sealed class PauseAudioController : Behaviour
{
    private AudioPlayer? audioPlayer;

    protected override void OnCreate() => audioPlayer = GetComponent<AudioPlayer>();

    protected override void OnEnable()
    {
        this.Listen<GamePausedEvent>(_ => audioPlayer.OrNull()?.SetAllAudioMuted(true));
        this.Listen<GameResumeEvent>(_ => audioPlayer.OrNull()?.SetAllAudioMuted(false));
    }
}
