/*
 * Settles the start time, delay, speed and direction that SpriteAnimator.PlayDefault hands to
 * Play. Each of the four has its own state: None gives the usual value, Exact the authored one,
 * Random a draw. Draws are kept until ForgetDrawnValues, so a default clip restarts alike unless a
 * refresh is asked for.
 */
namespace Orvex.SpriteUtilities;

/// <summary>How an animator's default clip starts. Random values put copies of one object out of step.</summary>
public sealed class DefaultClipData
{
    [Authored] private AwakeDataState startTimeOffset;
    [Authored] private float normalizedTimeOffset;
    [Authored] private AwakeDataState startDirection;
    [Authored] private int direction = 1;
    [Authored] private AwakeDataState startSpeedMult;
    [Authored] private float speedMult = 1f;
    [Authored] private float speedMultMax = 1f;
    [Authored] private AwakeDataState startDelay;
    [Authored] private float delay;
    [Authored] private float delayMax;

    /// <summary>
    /// Null means not settled yet; 0 could not serve as the mark because it is a valid start time
    /// and delay.
    /// </summary>
    private float? initialStartTime;
    private int? initialDirection;
    private float? initialSpeedMult;
    private float? initialDelay;

    public enum AwakeDataState
    {
        None = 0,
        Random = 1,
        Exact = 2,
    }

    /// <summary>
    /// Random covers the whole clip and ignores normalizedTimeOffset. An exact offset is not
    /// limited here; Play clamps it to 0 to 1.
    /// </summary>
    internal float StartTime => initialStartTime ??= Choose(startTimeOffset, 0f, normalizedTimeOffset, (0f, 1f));

    /// <summary>
    /// With delay 0.5 and delayMax 2, None gives 0, Exact 0.5 and Random a value between the two.
    /// </summary>
    internal float Delay => initialDelay ??= Choose(startDelay, 0f, delay, (delay, delayMax));

    internal float SpeedMult => initialSpeedMult ??= Choose(startSpeedMult, 1f, speedMult, (speedMult, speedMultMax));

    internal int Direction => initialDirection ??= startDirection switch
    {
        AwakeDataState.Random => Rng.Range(0f, 1f) > 0.5f ? 1 : -1,
        AwakeDataState.Exact => direction,
        _ => 1,
    };

    /// <summary>Each value is drawn on first use and kept until this is called.</summary>
    internal void ForgetDrawnValues() =>
        (initialStartTime, initialDirection, initialSpeedMult, initialDelay) = (null, null, null, null);

    private static float Choose(AwakeDataState state, float usual, float exact, (float Min, float Max) range) =>
        state switch
        {
            AwakeDataState.Random => Rng.Range(range.Min, range.Max),
            AwakeDataState.Exact => exact,
            _ => usual,
        };
}
