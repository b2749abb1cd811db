/// <summary>A clutch of dark eggs, whose breaking is counted.</summary>
public sealed class NestEggs : DestroyableObject
{
    private readonly NestEggsDestroyedEvent _destroyedEvent = new();

    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(_destroyedEvent);
    }
}
