/// <summary>The three parts of the collection.</summary>
public enum CollectionCategory
{
    Artifacts,
    Resources,
    Exploration,
}
