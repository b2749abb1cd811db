/// <summary>A change in one category of the collection. The raiser sets the element before each raise.</summary>
public abstract class CollectionElementEvent(CollectionCategory category) : GameEvent
{
    public CollectionCategory Category => category;

    public CollectionElementData ElementData { get; set; } = null!;
}
