/// <summary>The player has reached the starting point of a boss fight.</summary>
public sealed class PlayerIsReadyForBossFightEvent(bool isVisitingFirstTime) : GameEvent
{
    public bool IsVisitingFirstTime => isVisitingFirstTime;
}
