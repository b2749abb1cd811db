/// <summary>Keeps something in the room out of use while a trap holds it shut.</summary>
public sealed class RoomInteractionAreaBlocking : Behaviour
{
    [Authored] private InteractionArea? _interactionArea;
    [Authored] private float _unlockingDelay;

    protected override void OnEnable()
    {
        this.Listen<RoomExitsBlockingEvent>(_ => _interactionArea?.InteractionCollider.Enabled = false);
        this.Listen<RoomExitsUnblockingEvent>(_ => StartRoutine(Unlock()));
    }

    private IEnumerator<Wait> Unlock()
    {
        yield return Wait.Seconds(_unlockingDelay);
        _interactionArea?.InteractionCollider.Enabled = true;
    }
}
