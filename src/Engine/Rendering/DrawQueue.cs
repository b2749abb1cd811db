/*
 * Collects items with the z they have when added, then sorts them by layer, order, depth and
 * seniority. Moving an item afterwards does not change its place, and indexes follow the drawing
 * order only once Sort has run.
 */
namespace Engine.Rendering;

/// <summary>Renderers and groups that are sorted against each other.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public SortedComponent this[int index] => _entries[index].Item;

    public void Add(SortedComponent item) => _entries.Add(new Entry(item, item.Transform.Position.Z));

    public void Clear() => _entries.Clear();

    public void Sort() => _entries.Sort();

    private readonly record struct Entry(SortedComponent Item, float Depth) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            if (Item.SortingLayer != other.Item.SortingLayer)
                return Item.SortingLayer < other.Item.SortingLayer ? -1 : 1;
            if (Item.SortingOrder != other.Item.SortingOrder)
                return Item.SortingOrder.CompareTo(other.Item.SortingOrder);
            // Greater z comes first, so 5 precedes 2. Seniority settles equal depths, since
            // List.Sort may reorder ties.
            return Depth != other.Depth ? other.Depth.CompareTo(Depth) : Item.Seniority.CompareTo(other.Item.Seniority);
        }
    }
}
