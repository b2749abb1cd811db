using System.Runtime;

namespace Desktop;

/// <summary>
/// Notes which methods the game compiles as it starts, so that the next start compiles them on the other cores before
/// they are first called: compiling was half of the way to the title screen. Without a note, or with one from another
/// build, a start is as quick as it would have been.
/// </summary>
public static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    /// <summary>Call before the game's own code runs; a folder that cannot be written only leaves the start as it is.</summary>
    public static void Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // The game itself reports a data folder that cannot be written, when it first saves.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
