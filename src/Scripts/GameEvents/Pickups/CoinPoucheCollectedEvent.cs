/// <summary>Coins were picked up.</summary>
public sealed class CoinPoucheCollectedEvent(int value = 0) : GameEvent
{
    public int Value { get; set; } = value;

    public void SetValue(int amount) => Value = amount;
}
