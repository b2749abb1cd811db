namespace Engine.Hosting;

/// <summary>
/// The player's account: saved games and achievements that follow them from machine to machine. Nothing here blocks,
/// every answer comes in a later frame, and a failure is an answer rather than an exception.
/// </summary>
public interface IGameServices
{
    bool IsReachable { get; }

    bool IsSignedIn { get; }

    /// <param name="manually">Whether the player may be asked.</param>
    Task<bool> SignInAsync(bool manually);

    Task<CloudRead<byte[]>> ReadSavedGameAsync(string name);

    Task<bool> WriteSavedGameAsync(string name, byte[] bytes);

    /// <summary>Raises an achievement to at least this percentage.</summary>
    Task<bool> ReportAchievementAsync(string id, float percent);

    /// <summary>The percentage of each achievement that has any; null on failure.</summary>
    Task<IReadOnlyDictionary<string, float>?> LoadAchievementsAsync();
}
