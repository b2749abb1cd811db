using System.Diagnostics;
using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// Runs a benchmark in a new process of these tools compiled ahead of time, as <c>dotnet publish</c> compiles the
/// game that players get, so that a first visit costs what it costs them: what the runtime still compiles as it
/// goes, it compiles in the measured frames.
/// </summary>
internal static class AheadCompiled
{
    /// <summary>Names the benchmark that the new process runs by itself, in place of starting another.</summary>
    private const string AloneVariable = "GLOAMREACH_BENCH_ALONE";

    private static readonly TimeSpan PublishLimit = TimeSpan.FromMinutes(10);

    /// <summary>Whether this process is the one that runs the named benchmark alone.</summary>
    public static bool IsRunning(string benchmark) =>
        Environment.GetEnvironmentVariable(AloneVariable) == benchmark;

    /// <summary>Publishes these tools as they are built, and runs the benchmark there, passing on what it prints.</summary>
    public static void Run(string benchmark)
    {
        var tools = Path.Join(Publish(), $"{typeof(AheadCompiled).Assembly.GetName().Name}.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { tools, "bench", benchmark },
            RedirectStandardOutput = true,
            Environment = { [AloneVariable] = benchmark },
        };
        using var process = Process.Start(start) ?? throw new PlayFailure("the benchmark's process did not start");
        while (process.StandardOutput.ReadLine() is { } line)
            Console.WriteLine(line);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayFailure($"bench {benchmark} failed with exit code {process.ExitCode}");
    }

    /// <summary>
    /// The published folder, inside the repository so that the tools find its content. The build that runs now is
    /// published without building again, so that the measured code is the code that was built.
    /// </summary>
    private static string Publish()
    {
        var repository = Path.GetDirectoryName(ShippedContent.AuthoredDirectory)!;
        var folder = Path.Join(repository, "artifacts", "publish", "ahead");
        var project = Path.Join(repository, "src", typeof(AheadCompiled).Assembly.GetName().Name);
        var publish = WindowBenchmark.Run("dotnet", PublishLimit, "publish", project, "-c", "Release", "--no-build",
            "-o", folder, "--verbosity", "quiet");
        if (publish.ExitCode != 0)
            throw new PlayFailure($"dotnet publish failed: {publish.Output}");
        return folder;
    }
}
