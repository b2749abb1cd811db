/// <summary>Blows while a seal is being broken.</summary>
public sealed class SealRoomExternalForceActivator : ExternalForceActivator
{
    protected override void OnEnable() => BlowBetween<SealBreakingStartedEvent, SealBreakingCompletedEvent>();
}
