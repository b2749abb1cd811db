/// <summary>The collection lost its last copy of an element.</summary>
public sealed class CollectionElementRemovedEvent(CollectionCategory category) : CollectionElementEvent(category);
