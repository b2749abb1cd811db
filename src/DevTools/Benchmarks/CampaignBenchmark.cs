using DevTools.Playing;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>Times every frame of the campaign's play script, from the title screen on, without drawing.</summary>
internal sealed class CampaignBenchmark : IBenchmark
{
    internal static readonly string Script =
        Path.Join(ShippedContent.AuthoredDirectory, "..", "tests", "plays", "campaign.play");

    public string Name => "frame";

    public void Run(BenchReport report)
    {
        // The second time through, the runtime has compiled and optimised what the road needs.
        var campaign = PlayScript.Load(Script);
        campaign.Run(new SessionOptions());

        var frames = new FrameTally();
        campaign.Run(new SessionOptions { AfterFrame = frames.Count });
        frames.Report(report, "frame");
    }
}
