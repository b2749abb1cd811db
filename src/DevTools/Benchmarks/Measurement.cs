using System.Diagnostics;

namespace DevTools.Benchmarks;

/// <summary>What one operation costs in time and in allocated memory.</summary>
internal readonly record struct Measurement(double Nanoseconds, double AllocatedBytes)
{
    private const int Rounds = 15;

    // Long enough for the runtime to have replaced its quick first compilation with the optimised one.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.5);

    public double Milliseconds => Nanoseconds / 1e6;

    /// <summary>Times a batch of operations. The fastest round counts, as other processes can only slow one.</summary>
    public static Measurement Of(int operationsPerBatch, Action batch)
    {
        var warmUpStart = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warmUpStart) < WarmUp)
            batch();

        var fastest = double.MaxValue;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            batch();
            fastest = Math.Min(fastest, Stopwatch.GetElapsedTime(start).TotalNanoseconds);
        }

        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Measurement(fastest / operationsPerBatch, allocated / Rounds / operationsPerBatch);
    }
}
