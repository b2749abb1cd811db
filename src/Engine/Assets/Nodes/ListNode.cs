using System.Collections;

namespace Engine.Assets;

/// <summary>A YAML sequence.</summary>
public sealed class ListNode(SourceLine line, IReadOnlyList<ContentNode> items)
    : ContentNode(line), IReadOnlyList<ContentNode>
{
    public int Count => items.Count;

    public ContentNode this[int index] => items[index];

    public IEnumerator<ContentNode> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
