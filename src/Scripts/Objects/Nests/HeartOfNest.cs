/// <summary>The heart of a dark nest.</summary>
public sealed class HeartOfNest : Behaviour
{
    public int XpValue { get; private set; }
}
