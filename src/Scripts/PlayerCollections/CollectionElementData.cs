/*
 * Keeps one owned element's tally in saved form: plain copies are counted in c, while unique
 * pieces are listed in o, and c is set to that list's length whenever a piece is added or removed.
 */
using Engine.Storage;

/// <summary>The saved record of an owned element: a count of copies, or the ids of its unique pieces.</summary>
public sealed class CollectionElementData(string elementId, int count = 0, List<string>? uniqueObjectIds = null)
{
    [Saved] private string id = elementId;
    [Saved] private int c = uniqueObjectIds is { Count: > 0 } ? uniqueObjectIds.Count : count;
    [Saved] private List<string> o = uniqueObjectIds ?? [];

    public string Id => id;

    public IReadOnlyList<string> ObjectIds => o;

    public int Count
    {
        // Listed pieces outrank c; without them a negative c reads as 0.
        get => o.Count > 0 ? o.Count : Math.Max(c, 0);
        set => c = value;
    }

    public bool HasUniqueObjects => c > 0 && c == o.Count;

    public void IncreaseCount(string? uniqueObjectId = null)
    {
        if (string.IsNullOrEmpty(uniqueObjectId))
        {
            Count++;
        }
        else if (!o.Contains(uniqueObjectId))
        {
            o.Add(uniqueObjectId);
            c = o.Count;
        }
    }

    public void DecreaseCount(string? uniqueObjectId = null)
    {
        // Without an id, a decrease at 0 stores -1, which reads back as 0, so the next increase
        // still gives 1.
        if (string.IsNullOrEmpty(uniqueObjectId))
            Count--;
        else if (o.Remove(uniqueObjectId))
            c = o.Count;
    }

    public bool ExistsUniqueObject(string? uniqueObjectId) =>
        !string.IsNullOrEmpty(uniqueObjectId) && o.Contains(uniqueObjectId);
}
