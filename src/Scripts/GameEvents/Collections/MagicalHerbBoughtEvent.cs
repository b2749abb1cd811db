/// <summary>A herb was bought.</summary>
public sealed class MagicalHerbBoughtEvent(MagicalHerbsResourcesElement boughtHerbsElement) : GameEvent
{
    /// <summary>
    /// Given once through the constructor, unlike the settable ElementData of
    /// CollectionElementEvent.
    /// </summary>
    public MagicalHerbsResourcesElement BoughtHerbsElement => boughtHerbsElement;
}
