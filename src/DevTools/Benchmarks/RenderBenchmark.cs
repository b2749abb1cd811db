using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Rendering;

namespace DevTools.Benchmarks;

internal sealed class RenderBenchmark : IBenchmark
{
    public string Name => "render";
   
    public void Run(BenchReport report)
    {
        using var window = GameWindow.OpenHidden();
        foreach (var (layers, textures, lit) in new[] { (0, 1, false), (8, 0, false), (8, 1, false), (8, 2, false), (8, 8, false), (0, 1, true) })
        {
            using var loop = new GameLoop(new GameSetup(new WindowlessHost(), Engine.Assets.ContentLibrary.OpenShipped()));
            using var capture = new FrameCapture(window.Gl, new(1280, 720));
            new SceneObject("c").AddComponent<Camera>().Vignette = lit ? Color.Black : default;
            var sprites = Enumerable.Range(0, textures).Select(i => new Sprite(Texture.Paint("t", 1280, 720, (x, y) => new Color(1, x % 7 / 7f, 0, 0.5f)), new(0.5f, 0.5f), 47)).ToArray();
            for (var i = 0; i < layers; i++)
                if (textures == 0) new SceneObject("s").AddComponent<MeshRenderer>().Mesh = new Mesh([new(-14,-8),new(14,-8),new(14,8),new(-14,8)],[0,1,2,0,2,3]){Colors=[Color.Red*0.5f,Color.Red*0.5f,Color.Blue*0.5f,Color.Blue*0.5f]};
                else new SceneObject("s").AddComponent<SpriteRenderer>().Sprite = sprites[i % textures];
            var m = Measurement.Of(1, capture.DrawGame);
            report.Add($"{layers} {textures} {lit} alloc {m.AllocatedBytes}", m.Milliseconds);
        }
    }
}
