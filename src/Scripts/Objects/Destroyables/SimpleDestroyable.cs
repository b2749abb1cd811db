/// <summary>A pot or the like, whose breaking is counted.</summary>
public sealed class SimpleDestroyable : DestroyableObject
{
    private readonly SimpleObjectDestroyedEvent _destroyedEvent = new();

    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(_destroyedEvent);
    }
}
