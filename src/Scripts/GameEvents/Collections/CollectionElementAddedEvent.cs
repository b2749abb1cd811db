/// <summary>The collection gained its first copy of an element.</summary>
public sealed class CollectionElementAddedEvent(CollectionCategory category) : CollectionElementEvent(category);
