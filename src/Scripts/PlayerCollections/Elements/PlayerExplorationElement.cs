/// <summary>A set of finds hidden about the world: so many alike, or each a unique piece.</summary>
public class PlayerExplorationElement : PlayerCollectionElement
{
    [Authored] private int _elementCount;
    [Authored] private CollectionUniqueObjectContainer? _uniqueObjectContainer;
    [Authored] private bool _isContentDiscoverable;

    public override CollectionCategory Category => CollectionCategory.Exploration;

    public override int MaxCount => _uniqueObjectContainer?.UniqueObjects.Length ?? Math.Max(_elementCount, 1);

    public override CollectionUniqueObjectContainer? UniqueObjectContainer => _uniqueObjectContainer;

    public override bool IsContentsDiscovrable => _isContentDiscoverable;
}
