using Engine.Hosting;

namespace Engine.Storage;

/// <summary>What the running game keeps for its player from one run to the next.</summary>
public static class PlayerData
{
    public static SafeFolder Files => GameLoop.Current.Files;

    /// <summary>Shared with the player's other machines, which may change it at any time.</summary>
    public static SafeFolder CloudFiles => GameLoop.Current.CloudFiles;

    public static PreferenceStore Preferences => GameLoop.Current.Preferences;
}
