/// <summary>Coins of a fixed worth.</summary>
public class CoinItem : PlayerCollectableFor<PlayerCoin>, IValuedCollectable
{
    private readonly CoinPoucheCollectedEvent _collectedEvent = new();

    /// <summary>
    /// The setter raises anything below 1 to 1, so a pouch given 0 still pays one coin.
    /// </summary>
    [Authored] public int Value { get; protected set => field = Math.Max(value, 1); } = 1;

    protected override void GiveTo(PlayerCoin purse)
    {
        purse.IncreaseCoin(Value);
        // The event object is reused, so its value must be set before each Raise.
        _collectedEvent.SetValue(Value);
        EventMessenger.Instance.Raise(_collectedEvent);
    }
}
