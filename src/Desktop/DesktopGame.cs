using System.Runtime.InteropServices;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Rendering;
using Desktop.Services;
using Desktop.Windowing;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Storage;

namespace Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
internal static class DesktopGame
{
    private const float MinimisedPollRate = 10f;

    public static void Run(LaunchOptions options)
    {
        // The content is indexed on another core while the window opens, which takes about as long.
        var host = new DesktopHost();
        var setUp = Task.Run(() => ShippedGame.SetUp(host));

        using var window = GameWindow.Open(options.Size, options.FullScreen);
        using var renderer = new GlRenderer(window.Gl);
        using var services = new FolderGameServices(
            new DiskFolder(options.CloudDirectory, DirectoryFlush.ForThisSystem), inBackground: true);
        var data = new DiskFolder(options.DataDirectory, DirectoryFlush.ForThisSystem);
        using var designEvents = new DesignEventLog(data, () => host.UtcNow, inBackground: true);
        using var loop = new GameLoop(setUp.GetAwaiter().GetResult() with
        {
            Seed = Random.Shared.NextInt64(),
            DataFolder = data,
            GameServices = services,
            DesignEvents = designEvents,
        });
        using var speakers = AudioDevice.TryOpen(loop.Audio);
        using var events = new WindowEvents(window, loop, new KeyboardGamepad(loop.Input));
        using var interrupt = CloseOn(PosixSignal.SIGINT, events);
        using var terminate = CloseOn(PosixSignal.SIGTERM, events);

        SceneLoader.SceneLoaded += (_, _) => renderer.Prepare(loop.Content.Library.LoadedAssets.OfType<Sprite>());

        var pacer = new FramePacer();
        while (!events.IsCloseRequested && !loop.IsQuitRequested)
        {
            var rate = FramePacer.LimitFor(loop.TargetFrameRate, window.RefreshRate);
            var seconds = pacer.EndFrame(events.IsMinimised ? MinimisedPollRate : rate);
            events.Pump();
            speakers?.SetPaused(events.IsMinimised);
            if (events.IsMinimised)
                continue;

            var view = window.View;
            loop.Rendering.ScreenSize = view.Size;
            loop.Step(seconds);
            renderer.DrawGame(view);
            window.Present();
        }

        // The game saves when it is paused, as it must on a phone, where no word of the end is given.
        if (!events.IsMinimised)
            loop.NotifyPause(true);
    }

    /// <summary>Lets Ctrl+C and logging out end the game in the same orderly way as closing its window.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal, WindowEvents events) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is let through, in case the game hangs.
            context.Cancel = !events.IsCloseRequested;
            events.RequestClose();
        });
}
