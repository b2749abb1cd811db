/// <summary>A pickup that gives something to one component of the player, if that has room for it.</summary>
public abstract class PlayerCollectableFor<TReceiver> : PlayerCollectable
    where TReceiver : Component
{
    private TReceiver? _receiver;

    // A pooled pickup may outlive the player for whom it first dropped.
    private TReceiver? Receiver => _receiver = _receiver.OrNull() ?? FindOnPlayer<TReceiver>();

    protected override void OnStart()
    {
        base.OnStart();
        AddCollectCondition(() => Receiver is { } receiver && IsWantedBy(receiver));
    }

    protected sealed override void OnCollect()
    {
        if (Receiver is { } receiver)
            GiveTo(receiver);
    }

    protected virtual bool IsWantedBy(TReceiver receiver) => true;

    protected abstract void GiveTo(TReceiver receiver);
}
