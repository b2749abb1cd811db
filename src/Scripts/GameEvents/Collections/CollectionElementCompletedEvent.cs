/// <summary>The collection holds every copy of an element.</summary>
public sealed class CollectionElementCompletedEvent(CollectionCategory category) : CollectionElementEvent(category);
