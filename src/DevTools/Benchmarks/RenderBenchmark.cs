/*
 * Measures each shipped scene in a studio of its own, one after another in name order, then picks
 * the slowest and the busiest from the finished list, which may be two different scenes.
 */
using Desktop;
using DevTools.Shots;
using Engine.Assets;

namespace DevTools.Benchmarks;

/// <summary>
/// Draws every scene at 1280 x 720, and reports the worst figures and the scenes that they come from.
/// </summary>
internal sealed class RenderBenchmark : IBenchmark
{
    private const int FramesPerRound = 4;
    private const int FramesToFadeIn = 120;

    public string Name => "render";

    public void Run(BenchReport report)
    {
        // The list makes each scene be drawn and measured just once; left lazy, each query below
        // would measure them all again.
        var results = ContentLibrary.OpenShipped(ShippedGame.Assemblies).SceneNames.Order().Select(Measure).ToList();
        var slowest = results.MaxBy(result => result.Frame.Milliseconds);
        var busiest = results.MaxBy(result => result.DrawCalls);
        report.Add($"render_ms_{slowest.Scene}", slowest.Frame.Milliseconds);
        report.Add($"draw_calls_{busiest.Scene}", busiest.DrawCalls);
        // From the slowest scene, so this is the lowest rate: 8 ms gives 125.
        report.Add("render_fps_720p", 1000 / slowest.Frame.Milliseconds);
        report.Add("draw_calls_max", busiest.DrawCalls);
        report.Add("render_alloc_bytes", results.Max(result => result.Frame.AllocatedBytes));
    }

    private static (string Scene, Measurement Frame, int DrawCalls) Measure(string scene)
    {
        using var studio = new Studio(new ShotSettings($"scene:{scene}") { Frames = FramesToFadeIn });
        // Staging comes before the measurement, so its cost stays out of the figures.
        studio.Stage();
        var frame = Measurement.Of(FramesPerRound, () =>
        {
            // Must draw as many frames as the count passed to Measurement.Of.
            for (var i = 0; i < FramesPerRound; i++)
                studio.Capture.DrawGame();
        });
        return (scene, frame, studio.Capture.DrawCalls);
    }
}
