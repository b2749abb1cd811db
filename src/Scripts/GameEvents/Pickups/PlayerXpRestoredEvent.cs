/// <summary>The experience dropped at the last death was recovered.</summary>
public sealed class PlayerXpRestoredEvent(int restoredXpAmount = 0) : GameEvent
{
    public int RestoredXpAmount { get; set; } = restoredXpAmount;
}
