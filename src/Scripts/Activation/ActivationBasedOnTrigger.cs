using Engine.Physics;

/// <summary>Runs its targets while something is in a zone, from the moment that its room is the only one.</summary>
public sealed class ActivationBasedOnTrigger : LatchingActivatableCaller
{
    [Authored] private bool useActivation = true;
    [Authored] private TriggerCallback? triggerCallback;

    protected override void OnCreate()
    {
        if (useActivation)
            triggerCallback ??= GetComponent<TriggerCallbackCreator>()?.GetTriggerCallback();
    }

    protected override void OnEnable()
    {
        if (!useActivation)
            return;

        this.ListenForRoomArrival(Initialize);
        triggerCallback?.TriggerEnterCallback += OnEntered;
        triggerCallback?.TriggerExitCallback += OnLeft;
    }

    protected override void OnDisable()
    {
        triggerCallback?.TriggerEnterCallback -= OnEntered;
        triggerCallback?.TriggerExitCallback -= OnLeft;
    }

    private void Initialize()
    {
        Init(IncludeChildren);
        ChangeState(triggerCallback.OrNull()?.IsTriggerTouchedToTargetObject() ?? false);
    }

    private void OnEntered(Collider other)
    {
        // A player who arrives inside the zone would use up a permanent activation while there are no targets yet.
        if (IsInitialized)
            ChangeState(true);
    }

    private void OnLeft(Collider other) => ChangeState(false);
}
