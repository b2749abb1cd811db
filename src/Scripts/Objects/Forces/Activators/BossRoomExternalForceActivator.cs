/// <summary>Blows during a boss fight.</summary>
public sealed class BossRoomExternalForceActivator : ExternalForceActivator
{
    protected override void OnEnable() => BlowBetween<BossFightBeganEvent, BossKilledEvent>();
}
