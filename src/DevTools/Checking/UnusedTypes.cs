using Desktop;
using Engine.Assets;
using Engine.Hosting;
using Orvex.Audio;

namespace DevTools.Checking;

/// <summary>Finds the component and asset types that no content within a player's reach uses.</summary>
internal static class UnusedTypes
{
    /// <param name="content">Must be free of faults.</param>
    public static IReadOnlyList<Type> In(ContentFolder content)
    {
        // Loading follows every reference, so a fresh library ends up holding just what these starting points reach.
        var library = new ContentLibrary(content, ShippedContent.Baked, ShippedGame.Assemblies);
        using var loop = new GameLoop(new GameSetup(new WindowlessHost(), library));
        foreach (var name in library.SceneNames)
            library.LoadScene(name);
        LoadAll<GlobalResources>(library);
        LoadAll<GameplayResources>(library);
        LoadAll<AudioSourceDefaultParameters>(library);

        var used = library.Origins.Objects.Concat(library.LoadedAssets).Select(loaded => loaded.GetType()).ToHashSet();
        return
        [
            .. library.Types.KindsOf(typeof(Component)).Concat(library.Types.KindsOf(typeof(DataAsset)))
                .Where(type => type != typeof(Transform) && !used.Any(type.IsAssignableFrom)),
        ];
    }

    private static void LoadAll<T>(ContentLibrary library)
        where T : Asset
    {
        foreach (var name in library.Names<T>().ToList())
            library.Load<T>(name);
    }
}
