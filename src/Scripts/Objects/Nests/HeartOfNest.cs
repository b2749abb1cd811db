/// <summary>The heart of a dark nest.</summary>
public sealed class HeartOfNest : Behaviour
{
    [Authored] private PlayerExplorationElement? _darkNestElement;

    public int XpValue { get; private set; }

    public bool HasAllNestsDestroyed => PlayerCollection.OfPlayer()?.HasAllElementCollected(_darkNestElement) == true;
}
