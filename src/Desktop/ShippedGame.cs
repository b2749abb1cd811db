using System.Reflection;
using Engine.Assets;
using Engine.Hosting;
using Orvex;

namespace Desktop;

/// <summary>The real game with its content, as the window, the dev tools and the tests all start it.</summary>
public static class ShippedGame
{
    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [typeof(ServiceLocator).Assembly, typeof(PlayerControls).Assembly];

    /// <param name="extraContent">Files to lay over the content.</param>
    public static GameSetup SetUp(IHost host, ContentFolder? extraContent = null)
    {
        var content = extraContent is null
            ? ContentLibrary.OpenShipped(Assemblies)
            : new ContentLibrary(ShippedContent.Authored.With(extraContent), ShippedContent.Baked, Assemblies);
        return new GameSetup(host, content) { Assemblies = Assemblies, FirstScene = content.Settings.FirstScene };
    }
}
