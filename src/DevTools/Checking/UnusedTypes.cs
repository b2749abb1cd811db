using Desktop;
using Engine.Assets;
using Engine.Hosting;
using Orvex.Audio;

namespace DevTools.Checking;

/// <summary>
/// Finds the component and asset types that the game never uses: that no content within a player's reach names, and
/// that nothing comes to life as when the game starts in each of its scenes.
/// </summary>
internal static class UnusedTypes
{
    private const float FrameTime = 1f / 60f;

    // Long enough for a scene to bring up its services, the player and the interface, and to fade in.
    private const float SecondsPerScene = 1.5f;

    /// <param name="content">Must be free of faults.</param>
    public static IReadOnlyList<Type> In(ContentFolder content)
    {
        var library = new ContentLibrary(content, ShippedContent.Baked, ShippedGame.Assemblies);
        var used = new HashSet<Type>();
        foreach (var scene in library.SceneNames.Order().ToList())
            used.UnionWith(Start(library, scene));

        // Loading follows every reference, so the library ends up holding just what these starting points reach.
        using (new GameLoop(new GameSetup(new WindowlessHost(), library)))
        {
            foreach (var name in library.SceneNames)
                library.LoadScene(name);
            LoadAll<GlobalResources>(library);
            LoadAll<GameplayResources>(library);
            LoadAll<AudioSourceDefaultParameters>(library);
        }

        used.UnionWith(library.Origins.Objects.Concat(library.LoadedAssets).Select(loaded => loaded.GetType()));
        return
        [
            .. library.Types.KindsOf(typeof(Component)).Concat(library.Types.KindsOf(typeof(DataAsset)))
                .Where(type => type != typeof(Transform) && !used.Any(type.IsAssignableFrom)),
        ];
    }

    /// <summary>The kinds of component that come to life when the game starts in the scene.</summary>
    private static List<Type> Start(ContentLibrary library, string scene)
    {
        var setup = new GameSetup(new WindowlessHost(), library)
        {
            Assemblies = ShippedGame.Assemblies,
            FirstScene = scene,
        };
        using var loop = new GameLoop(setup);
        for (var frame = 0; frame < SecondsPerScene / FrameTime; frame++)
            loop.Step(FrameTime);
        return [.. loop.CreatedComponentTypes];
    }

    private static void LoadAll<T>(ContentLibrary library)
        where T : Asset
    {
        foreach (var name in library.Names<T>().ToList())
            library.Load<T>(name);
    }
}
