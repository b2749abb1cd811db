/// <summary>A state with its share in a random draw.</summary>
public sealed class WeightedEnemyState
{
    [Authored] public EnemyState State { get; private set; } = null!;

    [Authored] public int Weight { get; private set; }

    [Authored] public bool DoNotRepeat { get; private set; }

    /// <param name="totalWeight">The sum of the weights, which the caller keeps.</param>
    /// <param name="excluded">An entry that may not be drawn this time; the others share its chance.</param>
    public static WeightedEnemyState? GetState(
        WeightedEnemyState[] states, int totalWeight, WeightedEnemyState? excluded = null)
    {
        if (excluded is not null && Array.IndexOf(states, excluded) >= 0)
            totalWeight -= excluded.Weight;

        var roll = Rng.Range(0, totalWeight);
        foreach (var entry in states)
        {
            if (entry == excluded)
                continue;

            roll -= entry.Weight;
            if (roll < 0)
                return entry;
        }

        return null;
    }
}
