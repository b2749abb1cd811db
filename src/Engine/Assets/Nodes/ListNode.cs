using System.Collections;

namespace Engine.Assets;

/// <summary>A YAML sequence.</summary>
public sealed class ListNode(SourceLine line, IReadOnlyList<ContentNode> items)
    : ContentNode(line), IReadOnlyList<ContentNode>
{
    public int Count => items.Count;

    public ContentNode this[int index] => items[index];

    /// <summary>Goes through the items without making an enumerator on the heap.</summary>
    public ItemEnumerator<ContentNode> GetEnumerator() => new(items);

    IEnumerator<ContentNode> IEnumerable<ContentNode>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
