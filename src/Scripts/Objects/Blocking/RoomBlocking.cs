using Engine.Audio;

/// <summary>A group of barriers that rise and sink together, after a delay and with a sound.</summary>
public class RoomBlocking : Behaviour
{
    [Authored] private SceneObject[] _blockings = [];
    [Authored] private float _lockingDelay;
    [Authored] private float _unlockingDelay;
    [Authored] private SfxPlayerSimple? _sfxPlayer;
    [Authored] private AudioClip? _lockingClip;
    [Authored] private AudioClip? _unlockingClip;

    private RoomBlocker?[] _blockers = [];
    private Routine? _switching;

    protected override void OnCreate() =>
        _blockers = Array.ConvertAll(_blockings, blocking => blocking.GetComponent<RoomBlocker>());

    /// <summary>Closes or opens the way. A call that is still waiting gives way to this one.</summary>
    protected void SetBlockingsActive(bool value)
    {
        _switching?.Stop();
        _switching = StartRoutine(Switch(value));
    }

    private IEnumerator<Wait> Switch(bool closes)
    {
        yield return Wait.Seconds(closes ? _lockingDelay : _unlockingDelay);
        foreach (var blocker in _blockers)
            blocker.OrNull()?.ChangeBlocking(closes);
        _sfxPlayer?.PlaySfx(closes ? _lockingClip : _unlockingClip);
    }
}
