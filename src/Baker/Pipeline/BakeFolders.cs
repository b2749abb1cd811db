/*
 * Derives the paths of a bake from the repository folder, except for the cache, which is chosen
 * from the environment, the user's data folder or the repository, in that order.
 */
namespace Baker.Pipeline;

/// <summary>Where a bake reads and writes.</summary>
public sealed record BakeFolders(string Repository, string Cache)
{
    public const string CacheVariable = "GLOAMREACH_BAKE_CACHE";

    public string Content => Path.Combine(Repository, "content");

    public string Baked => Path.Combine(Repository, "artifacts", "baked");

    /// <summary>The faults of the last bake, one a line, for the content check.</summary>
    public string Faults => Path.Combine(Repository, ShippedContent.BakeFaultsPath);

    public static BakeFolders For(string repository) => new(repository, FindCache(repository));

    private static string FindCache(string repository)
    {
        // A variable set to nothing counts as unset.
        if (Environment.GetEnvironmentVariable(CacheVariable) is { Length: > 0 } chosen)
            return chosen;

        // DoNotVerify returns the path even when the folder does not exist yet; otherwise a fresh
        // account would fall through to the repository.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return userData.Length > 0
            ? Path.Combine(userData, "Gloamreach.Baker")
            : Path.Combine(repository, "artifacts", "bake-cache");
    }
}
