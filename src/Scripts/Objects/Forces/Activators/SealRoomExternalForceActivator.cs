/// <summary>Blows while a seal is being broken, and dies down once it is broken or its time has run out.</summary>
public sealed class SealRoomExternalForceActivator : ExternalForceActivator
{
    protected override void OnEnable()
    {
        BlowBetween<SealBreakingStartedEvent, SealBreakingCompletedEvent>();

        // Otherwise a seal that the player failed to break would go on blowing until the room is left.
        CalmAt<SealBreakingTimeOutEvent>();
    }
}
