using DevTools.Playing;

namespace DevTools.Benchmarks;

/// <summary>
/// Times every frame of the campaign's play script run once in a new process with its saves on disk, as a player
/// first meets each room: nothing read or built before, and the code compiled ahead of time as the published game's
/// is.
/// </summary>
internal sealed class FirstPassBenchmark : IBenchmark
{
    public string Name => "first";

    public void Run(BenchReport report)
    {
        if (!AheadCompiled.IsRunning(Name))
        {
            AheadCompiled.Run(Name);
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
}
