/// <summary>Picks a successor from a list. A pick at random or in turn is kept until that state is ready.</summary>
public sealed class EnemyMultipleStateSelector
{
    [Authored] private SelectorType selectorType;
    [Authored] private EnemyState[] nextStates = [];

    private int? id;

    public enum SelectorType
    {
        FirstValid,
        Random,
        InOrder,
    }

    public EnemyState? GetFirstState() => nextStates is [var first, ..] ? first : null;

    public EnemyState? GetState()
    {
        if (selectorType == SelectorType.FirstValid || nextStates.Length == 0)
            return Array.Find(nextStates, static state => state.IsReadyToTransition());

        var index = id ??= selectorType == SelectorType.Random ? Rng.Range(0, nextStates.Length) : 0;
        if (!nextStates[index].IsReadyToTransition())
            return null;

        id = selectorType == SelectorType.Random ? null : (index + 1) % nextStates.Length;
        return nextStates[index];
    }
}
