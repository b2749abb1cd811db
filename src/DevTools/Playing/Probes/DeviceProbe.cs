using Orvex;

namespace DevTools.Playing.Probes;

/// <summary>Whether the game takes the player to be on Touchscreen or on a Controller, which its icons follow.</summary>
internal sealed class DeviceProbe : IProbe
{
    public string Usage => "device";

    public Func<GameSession, object?> Parse(Words words) =>
        _ => ServiceLocator.GetService<InputDeviceDetector>(forceToCreateComponent: false)?.InputDeviceType;
}
