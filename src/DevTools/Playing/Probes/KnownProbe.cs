using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>Whether the world map knows a location: the player has been there, or has heard of it.</summary>
internal sealed class KnownProbe : IProbe
{
    public string Usage => "known LOCATION";

    public Func<GameSession, object?> Parse(Words words)
    {
        var name = words.Next("the location");
        return _ => GameplayResources.Instance.LocationDataContainer.FindLocationData(name) is { } location
            ? ServiceLocator.GetService<MinimapManager>(false)?.GetLocationVisitedAreaData(location.LocationName) is not null
            : throw new PlayFailure($"no location is called '{name}'");
    }
}
