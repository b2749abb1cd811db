/// <summary>A clutch of dark eggs, whose breaking is counted.</summary>
public sealed class NestEggs : DestroyableObject
{
    protected override void OnDestroyObject()
    {
        base.OnDestroyObject();
        EventMessenger.Instance.Raise(new NestEggsDestroyedEvent());
    }
}
