/// <summary>One of the nests that shield a heart was destroyed.</summary>
public sealed class ProtectorNestDestroyedEvent(Nest nest) : GameEvent
{
    public Nest Nest => nest;
}
