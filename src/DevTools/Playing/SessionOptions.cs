using System.Text;
using Desktop;
using Engine.Assets;
using Engine.Hosting;
using Engine.Storage;

namespace DevTools.Playing;

/// <summary>How a <see cref="GameSession"/> starts and runs.</summary>
public sealed record SessionOptions
{
    public const int UsualFps = 60;
    public const int UsualSeed = 1;
    public const string UsualLanguage = "en";

    public int Fps { get; init; } = UsualFps;

    public int Seed { get; init; } = UsualSeed;

    /// <summary>The scene to start in, instead of the game's first.</summary>
    public string? Room { get; init; }

    /// <summary>Where in that room the player's feet start, instead of at its save point.</summary>
    public Vector2? StartPlace { get; init; }

    /// <summary>The first slot's save, as JSON. Fields that it leaves out are those of a new game.</summary>
    public string? StartSave { get; init; }

    /// <summary>Where saves are kept. Without it they live in memory and end with the run.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The cloud folder, which several installations may share. Without it, one inside the data folder.</summary>
    public string? CloudDirectory { get; init; }

    /// <summary>Stands between the game and its cloud, for instance to make the cloud fail.</summary>
    public Func<IGameServices, IGameServices>? CloudInBetween { get; init; }

    /// <summary>A directory whose files are copied into the data folder first.</summary>
    public string? StartData { get; init; }

    /// <summary>Files that are laid over the shipped content, such as test rooms.</summary>
    public ContentFolder? ExtraContent { get; init; }

    /// <summary>Where screenshots go. Without it none are taken, and nothing needs OpenGL.</summary>
    public string? ShotsDirectory { get; init; }

    /// <summary>The language of the player's system, which the game speaks until told otherwise.</summary>
    public string Language { get; init; } = UsualLanguage;

    /// <summary>The screen's size in pixels, instead of the usual one.</summary>
    public Vector2Int? ScreenSize { get; init; }

    /// <summary>Shows the run in a window, in real time.</summary>
    public bool ShowWindow { get; init; }

    /// <summary>Looks at the game after each frame. It may end the run with a <see cref="PlayFailure"/>.</summary>
    public Action<GameSession>? AfterFrame { get; init; }

    internal (IFolder Data, IFolder Cloud) OpenFolders()
    {
        IFolder data = DataDirectory is null ? new MemoryFolder() : new DiskFolder(DataDirectory);
        IFolder cloud = (CloudDirectory ?? DataDirectory) is null
            ? new MemoryFolder()
            : new DiskFolder(CloudDirectory ?? LaunchOptions.CloudDirectoryIn(DataDirectory!));
        foreach (var file in StartData is null ? [] : Directory.GetFiles(StartData))
            data.Write(Path.GetFileName(file), File.ReadAllBytes(file));
        if (StartSave is not null)
            data.Write($"{SaveSettings.GetFileName(0)}.json", Encoding.UTF8.GetBytes(StartSave));
        return (data, cloud);
    }
}
