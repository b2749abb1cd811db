/// <summary>Whether, how soon and how far an enemy notices a player behind it.</summary>
public sealed class BackwardSeekActionData
{
    [Authored] private float seekRate = 1f;

    [Authored] public bool SeekPlayer { get; private set; }

    [Authored] public float HorizontalRange { get; private set => field = MathF.Max(value, 0f); } = 10f;

    [Authored] public float VerticalRange { get; private set => field = MathF.Max(value, 0f); } = 4f;

    [Authored] public bool ResetTimerOnExit { get; private set; } = true;

    [Authored] public bool ResetTimerOnOutOfRange { get; private set; } = true;

    [Authored] public bool DrawSeekingGizmo { get; private set; }

    /// <summary>The player's record, through which a charm makes enemies slower to notice.</summary>
    public PlayerEnemyInteractivityData EnemyInteractivityData { get; set; } = new();

    public float SeekRate => MathF.Max(seekRate, 0f) * EnemyInteractivityData.EnemySeekingRateMultiplier;
}
