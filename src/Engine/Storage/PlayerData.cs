using Engine.Hosting;

namespace Engine.Storage;

/// <summary>What the running game keeps for its player from one run to the next.</summary>
public static class PlayerData
{
    public static SafeFolder Files => GameLoop.Current.Files;

    public static PreferenceStore Preferences => GameLoop.Current.Preferences;
}
