/// <summary>Asks several lists in turn for a successor.</summary>
public sealed class EnemyGroupedStateSelector
{
    [Authored] private EnemyMultipleStateSelector[] multipleSelectors = [];

    /// <summary>
    /// Looks at the first list only, so an empty one gives null even if later lists have states.
    /// </summary>
    public EnemyState? GetFirstState() => multipleSelectors is [var first, ..] ? first.GetFirstState() : null;

    public EnemyState? GetState()
    {
        // Array order is priority: later lists are not asked once one answers.
        foreach (var selector in multipleSelectors)
        {
            if (selector.GetState() is { } state)
                return state;
        }

        return null;
    }
}
