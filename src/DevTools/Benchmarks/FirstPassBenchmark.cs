using System.Diagnostics;
using DevTools.Playing;

namespace DevTools.Benchmarks;

/// <summary>
/// Times every frame of the campaign's play script run once in a new process with its saves on disk, as a player
/// first meets each room: nothing compiled, read or built before.
/// </summary>
internal sealed class FirstPassBenchmark : IBenchmark
{
    /// <summary>Tells the new process to play the campaign once, print its figures, and stop.</summary>
    private const string PlaysAlone = "GLOAMREACH_BENCH_FIRST_PASS";

    public string Name => "first";

    public void Run(BenchReport report)
    {
        if (Environment.GetEnvironmentVariable(PlaysAlone) is null)
        {
            RunAlone();
            return;
        }

        var data = Directory.CreateTempSubdirectory("gloamreach-bench-");
        try
        {
            var frames = new FrameTally();
            PlayScript.Load(CampaignBenchmark.Script).Run(new SessionOptions
            {
                DataDirectory = data.FullName,
                AfterFrame = frames.Count,
            });
            frames.Report(report, "first_pass_frame");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Runs the pass in a process of its own, and passes on what it printed.</summary>
    private static void RunAlone()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { typeof(FirstPassBenchmark).Assembly.Location, "bench", "first" },
            RedirectStandardOutput = true,
            Environment = { [PlaysAlone] = "1" },
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        while (process.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"the first pass failed with exit code {process.ExitCode}");
    }
}
