/// <summary>The player came into the room of a living boss.</summary>
public sealed class PlayerEnteredToBossRoomEvent(
    BossSequenceController bossSequenceController, bool isVisitingFirstTime)
    : GameEvent
{
    public BossSequenceController BossSequenceController => bossSequenceController;

    public bool IsVisitingFirstTime => isVisitingFirstTime;
}
