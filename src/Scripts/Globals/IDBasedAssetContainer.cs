/// <summary>All assets of one kind, in their authored order.</summary>
public abstract class IDBasedAssetContainer<T> : DataAsset
    where T : IDBasedAsset
{
    [Authored] private T[] items = [];

    public IReadOnlyList<T> Items => items;

    public int TotalItemsCount => items.Length;

    public T? GetItemById(string? id) => string.IsNullOrEmpty(id) ? null : Array.Find(items, item => item.Id == id);

    public bool ContainItem(T? item) => Array.IndexOf(items, item) >= 0;
}
