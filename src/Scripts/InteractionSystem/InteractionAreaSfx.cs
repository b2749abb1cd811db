/*
 * Plays one authored sound for each of four events of an InteractionArea: entering, leaving,
 * starting and finishing a use. The handlers are attached in OnEnable and detached in OnDisable,
 * so a disabled component doesn't react, and all of them go through Play.
 */
using Engine.Audio;

/// <summary>The sounds of entering, leaving and using an area.</summary>
public sealed class InteractionAreaSfx : Behaviour
{
    [Authored] private InteractionArea _interactionArea = null!;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClipData _enter;
    [Authored] private AudioClipData _exit;
    [Authored] private AudioClipData _start;
    [Authored] private AudioClipData _finish;

    protected override void OnEnable()
    {
        _interactionArea.Entered += OnEntered;
        _interactionArea.Exited += OnExited;
        _interactionArea.InteractionStarted += OnStarted;
        _interactionArea.InteractionFinished += OnFinished;
    }

    protected override void OnDisable()
    {
        _interactionArea.Entered -= OnEntered;
        _interactionArea.Exited -= OnExited;
        _interactionArea.InteractionStarted -= OnStarted;
        _interactionArea.InteractionFinished -= OnFinished;
    }

    /// <summary>
    /// Ignores the result of the conditions, so the sound is also asked for at an area that can't
    /// be used yet.
    /// </summary>
    private void OnEntered(bool conditionsHold) => Play(_enter);

    private void OnExited() => Play(_exit);

    private void OnStarted(Player player) => Play(_start);

    private void OnFinished() => Play(_finish);

    private void Play(AudioClipData sound) => _sfxPlayer.OrNull()?.PlaySfx(sound.Clip, delay: sound.Delay);

    public readonly record struct AudioClipData(AudioClip? Clip = null, float Delay = 0f);
}
