/// <summary>Experience was picked up.</summary>
public sealed class XpCollectedEvent(int value = 0) : GameEvent
{
    public int Value { get; set; } = value;

    public void SetValue(int amount) => Value = amount;
}
