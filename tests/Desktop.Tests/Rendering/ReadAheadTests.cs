/*
 * Checks that a texture prepared ahead of drawing is read a single time and on another thread, by
 * recording the thread of each read.
 */
using Desktop.Rendering;
using Desktop.Windowing;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class ReadAheadTests : EngineTest
{
    [Fact]
    public void A_prepared_page_is_read_once_and_not_on_the_thread_that_draws()
    {
        using var window = GameWindow.OpenHidden();
        using var renderer = new GlRenderer(window.Gl);
        var readers = new List<int>();
        var sprite = new Sprite(new Texture("page", 1, 1, Read), Vector2.Zero, 1f);
        Spawn<Camera>();

        renderer.Prepare([sprite, sprite]);
        renderer.DrawGame(window.View);
        // The sprite enters the scene only after a read was recorded, so a second read while
        // drawing would add another entry and fail Assert.Single.
        Assert.True(SpinWait.SpinUntil(() => readers.Count > 0, TimeSpan.FromSeconds(30)));
        Spawn<SpriteRenderer>().Sprite = sprite;
        renderer.DrawGame(window.View);

        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(readers));

        byte[] Read()
        {
            readers.Add(Environment.CurrentManagedThreadId);
            return [255, 255, 255, 255];
        }
    }
}
