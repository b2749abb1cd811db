namespace DevTools.Playing.Probes;

/// <summary>A probe of one location, named by its first word; a name no location has fails the play.</summary>
internal abstract class LocationProbe : IProbe
{
    public abstract string Usage { get; }

    public Func<GameSession, object?> Parse(Words words)
    {
        var name = words.Next("the location");
        return _ => GameplayResources.Instance.LocationDataContainer.FindLocationData(name) is { } location
            ? Read(location)
            : throw new PlayFailure($"no location is called '{name}'");
    }

    protected abstract object? Read(LocationData location);
}
