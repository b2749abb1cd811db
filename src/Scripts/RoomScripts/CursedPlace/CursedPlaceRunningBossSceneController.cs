/*
 * Drives a chase through events: one announces the room, one begins the chase after the first
 * trigger entry, and one completes it when the player leaves. Two flags keep the order: _triggered
 * lets the countdown start only once, and _hasChaseBegun, set when the countdown ends, decides
 * whether leaving counts.
 */
using Engine.Physics;

/// <summary>The room of the chase: the keeper comes for the player soon after they pass the trigger.</summary>
public sealed class CursedPlaceRunningBossSceneController : Behaviour
{
    private const float ChaseDelay = 2f;

    private readonly RunningBossBeganEvent _bossBeganEvent = new();

    [Authored] private TriggerCallback? _triggerCallback;

    private bool _triggered;
    private bool _hasChaseBegun;

    protected override void OnStart() => StartRoutine(AnnounceRoom());

    protected override void OnEnable()
    {
        _triggerCallback?.TriggerEnterCallback += OnTriggered;
        this.Listen<PlayerLeftTheRoomEvent>(OnPlayerLeftTheRoom);
    }

    protected override void OnDisable() => _triggerCallback?.TriggerEnterCallback -= OnTriggered;

    private IEnumerator<Wait> AnnounceRoom()
    {
        // The frame's wait gives objects that subscribe in their own OnStart during this frame the
        // chance to hear the event.
        yield return Wait.NextFrame;
        EventMessenger.Instance.Raise(new PlayerEnteredToRunningBossRoomEvent());
    }

    private void OnTriggered(Collider other)
    {
        if (_triggered)
            return;

        _triggered = true;
        StartRoutine(RaiseBossFightBeganEventDelayed(ChaseDelay));
    }

    private IEnumerator<Wait> RaiseBossFightBeganEventDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        // Set after the wait but before the event. Leaving 1.5 seconds after the trigger therefore
        // completes nothing, while a listener that reacts to the event already finds the chase
        // begun.
        _hasChaseBegun = true;
        EventMessenger.Instance.Raise(_bossBeganEvent);
    }

    private void OnPlayerLeftTheRoom(PlayerLeftTheRoomEvent left)
    {
        // Walking out before the keeper ever came is no escape.
        if (_hasChaseBegun)
            EventMessenger.Instance.Raise(new RunningBossCompletedEvent());
    }
}
