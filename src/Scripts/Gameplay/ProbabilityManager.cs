/// <summary>
/// Rolls chances that improve with bad luck: each failure under an id helps the next roll, until one succeeds.
/// </summary>
public sealed class ProbabilityManager : Component
{
    [Authored] private float _chanceIncrement = 0.02f;

    private readonly Dictionary<string, float> _probabilityIncrements = [];

    /// <param name="id">Without one, the roll is a plain one.</param>
    public bool ProbabilityCheck(string? id, float probability)
    {
        var bonus = Scalar.Clamp01(_probabilityIncrements.GetValueOrDefault(id ?? ""));
        var succeeds = Rng.Value < Scalar.Clamp01(probability) + bonus;
        if (!string.IsNullOrEmpty(id))
            _probabilityIncrements[id] = succeeds ? 0f : bonus + _chanceIncrement;
        return succeeds;
    }

    public void ResetProbabilityIncrement(string? id) => _probabilityIncrements.Remove(id ?? "");
}
