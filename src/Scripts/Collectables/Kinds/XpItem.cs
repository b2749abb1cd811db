/// <summary>A mote of experience.</summary>
public sealed class XpItem : PlayerCollectableFor<PlayerXp>, IValuedCollectable
{
    private readonly XpCollectedEvent _xpCollectedEvent = new();

    /// <summary>
    /// The setter raises 0 or a negative number to 1, so a mote is worth at least one point.
    /// </summary>
    [Authored] public int Value { get; private set => field = Math.Max(value, 1); } = 1;

    protected override void GiveTo(PlayerXp xp)
    {
        xp.IncreaseXp(Value, affectLifetimeXp: true);
        _xpCollectedEvent.SetValue(Value);
        // Raised once IncreaseXp has returned.
        EventMessenger.Instance.Raise(_xpCollectedEvent);
    }
}
