/// <summary>Something to carry and use up, such as a key or a herb.</summary>
public class PlayerResourcesElement : PlayerCollectionElement
{
    private const int minMutlipleStorableCount = 2;
    private const int maxStorableLimit = 100;

    [Authored] private bool _canStorableMultiple;
    [Authored] private bool _limitMaxCount;
    [Authored] private int _maxCount;

    public override CollectionCategory Category => CollectionCategory.Resources;

    public override int MaxCount =>
        !_canStorableMultiple ? 1 : _limitMaxCount ? Math.Max(_maxCount, minMutlipleStorableCount) : maxStorableLimit;
}
