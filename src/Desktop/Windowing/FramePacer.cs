using System.Diagnostics;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Measures frames, and keeps them from coming faster than the game wants or the screen can show.</summary>
public sealed class FramePacer
{
    // Where vertical sync works it sets the pace, and sleeping up to the very same rate would make it miss frames.
    private const float HeadroomOverScreen = 1.1f;
    private const float SameRateTolerance = 0.98f;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <param name="targetRate">The game's own limit; 0 for none.</param>
    public static float LimitFor(int targetRate, float refreshRate) =>
        targetRate > 0 && targetRate < refreshRate * SameRateTolerance ? targetRate : refreshRate * HeadroomOverScreen;

    /// <summary>Waits out the rest of the frame and gives its length in seconds.</summary>
    public float EndFrame(float framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(1 / framesPerSecond) - Stopwatch.GetElapsedTime(_frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);

        var start = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(start, _frameStart).TotalSeconds;
    }
}
