/// <summary>A state with its share in a random draw.</summary>
public sealed class WeightedEnemyState
{
    [Authored] public EnemyState State { get; private set; } = null!;

    [Authored] public int Weight { get; private set; }

    [Authored] public bool DoNotRepeat { get; private set; }

    /// <param name="totalWeight">The sum of the weights, which the caller keeps.</param>
    public static WeightedEnemyState? GetState(WeightedEnemyState[] states, int totalWeight)
    {
        var roll = Rng.Range(0, totalWeight);
        foreach (var entry in states)
        {
            roll -= entry.Weight;
            if (roll < 0)
                return entry;
        }

        return null;
    }
}
