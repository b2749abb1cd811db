using System.Reflection;

/// <summary>The names under which the platforms know an achievement.</summary>
public sealed record PlatformAchievementIds(string GooglePlayId, string GameCenterId);

/// <summary>The platform ids of all achievements. Our own game services know each by its internal id.</summary>
public static class AchievementIds
{
    private const string ApplicationIdentifier = "org.example.gloamreach";

    private static readonly Dictionary<string, PlatformAchievementIds> ByInternalId = [];

    static AchievementIds()
    {
        foreach (var key in typeof(AchievementKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var id = (string)key.GetRawConstantValue()!;
            Add(id, id);
        }
    }

    public static PlatformAchievementIds? CreatePlatformIds(string internalId) => ByInternalId.GetValueOrDefault(internalId);

    public static void Add(string internalId, string googlePlayId) =>
        ByInternalId.Add(internalId, new PlatformAchievementIds(googlePlayId, $"{ApplicationIdentifier}.{internalId}"));
}
