/// <summary>The count of an element in the collection has changed.</summary>
public sealed class CollectionElementUpdatedEvent(CollectionCategory category) : CollectionElementEvent(category);
