/// <summary>A pot or the like, whose breaking is counted.</summary>
public sealed class SimpleDestroyable : DestroyableObject
{
    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(new SimpleObjectDestroyedEvent());
    }
}
