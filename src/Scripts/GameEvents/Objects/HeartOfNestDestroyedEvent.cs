/// <summary>The heart of a dark nest was destroyed.</summary>
public sealed class HeartOfNestDestroyedEvent(HeartOfNest heartOfNest) : GameEvent
{
    public HeartOfNest HeartOfNest => heartOfNest;
}
