namespace Engine.Hosting;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="IHost.Language"/>
    public static string Language => GameLoop.Current.Host.Language;

    /// <inheritdoc cref="GameSetup.GameServices"/>
    public static IGameServices? GameServices => GameLoop.Current.GameServices;

    /// <inheritdoc cref="GameSetup.DesignEvents"/>
    public static IDesignEventSink? DesignEvents => GameLoop.Current.DesignEvents;

    public static bool HasFocus => GameLoop.Current.HasFocus;

    /// <inheritdoc cref="GameLoop.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => GameLoop.Current.TargetFrameRate;
        set => GameLoop.Current.TargetFrameRate = value;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => GameLoop.Current.IsQuitRequested = true;

    public static void OpenLink(Uri address) => GameLoop.Current.Host.OpenLink(address);
}
