using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>Whether the world map knows a location: the player has been there, or has heard of it.</summary>
internal sealed class KnownProbe : LocationProbe
{
    public override string Usage => "known LOCATION";

    protected override object? Read(LocationData location) =>
        ServiceLocator.GetService<MinimapManager>(false)?.GetLocationVisitedAreaData(location.LocationName) is not null;
}
