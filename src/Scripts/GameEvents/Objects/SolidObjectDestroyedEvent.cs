/// <summary>A solid obstacle was smashed.</summary>
public sealed class SolidObjectDestroyedEvent(SolidDestroyableObject solidObject) : GameEvent
{
    public SolidDestroyableObject SolidObject => solidObject;
}
