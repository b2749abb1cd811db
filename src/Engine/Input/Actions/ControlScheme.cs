namespace Engine.Input;

/// <summary>A way to play: a group of bindings and the devices that they need.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<DeviceRequirement> Devices);

/// <summary>A device that a control scheme asks for; with <c>IsOr</c>, as an alternative to the one before.</summary>
public sealed record DeviceRequirement(string DevicePath, bool IsOptional = false, bool IsOr = false);
