/// <summary>How flying enemies keep apart.</summary>
public sealed class SeparationMoveActionData
{
    private const float maxNeighborCheckRate = 5f;

    [Authored] public bool UseSeparation { get; private set; }

    [Authored] public float SeperationRadius { get; private set => field = MathF.Max(value, 0f); } = 1f;

    [Authored] public float SeperationMult { get; private set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>Seconds between searches for neighbours; 0 searches every time.</summary>
    [Authored]
    public float NeighborCheckRate { get; private set => field = Scalar.Clamp(value, 0f, maxNeighborCheckRate); } = 1f;
}
