using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>The clocks. All count seconds from the start of the application and are above 0 in play.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not throw things through walls.</summary>
    public const float MaxDelta = 0.1f;

    private const float DefaultFixedStep = 0.02f;

    /// <summary>The nominal length of a physics step.</summary>
    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>The number of the present frame; the first is 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast the game runs from the next frame on: 0 is a pause, 1 normal speed.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The length of this frame, times <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The scaled time at the start of this frame.</summary>
    public static float Now => (float)ScaledClock;

    public static float UnscaledNow => (float)UnscaledClock;

    /// <summary>The host's clock, which also runs through stalls and in the background.</summary>
    public static float Real => (float)GameLoop.Current.Host.RealTime;

    public static DateTime UtcNow => GameLoop.Current.Host.UtcNow;

    internal static double ScaledClock { get; private set; }

    internal static double UnscaledClock { get; private set; }

    /// <summary>A task that completes on the main loop after the given unscaled time.</summary>
    public static Task DelayAsync(float seconds, CancellationToken cancellation = default) =>
        GameLoop.Current.Tasks.Delay(UnscaledClock + seconds, cancellation);

    internal static void Reset()
    {
        (Frame, Delta, UnscaledDelta, ScaledClock, UnscaledClock) = (0, 0f, 0f, 0, 0);
        (Scale, FixedStep) = (1f, DefaultFixedStep);
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Scalar.Clamp(seconds, 0f, MaxDelta);
        Delta = UnscaledDelta * Scale;
        UnscaledClock += UnscaledDelta;
        ScaledClock += Delta;
    }
}
