using System.Text.Json;

namespace Engine.Input;

/// <summary>A source of input, made of named controls.</summary>
public abstract class InputDevice
{
    private protected const string SubmitUsage = "Submit";

    private readonly List<InputControl> _controls = [];
    private long? _usedFrame;

    private protected InputDevice(InputHub hub) => Hub = hub;

    /// <summary>The name by which control paths ask for this kind of device.</summary>
    public string Kind => GetType().Name;

    public IReadOnlyList<InputControl> Controls => _controls;

    public bool WasUsedThisFrame => _usedFrame == Hub.Frame;

    internal InputHub Hub { get; }

    internal void Register(InputControl control) => _controls.Add(control);

    internal void MarkUsed() => _usedFrame = Hub.Frame;

    private protected static string PathOf(Enum member) => JsonNamingPolicy.CamelCase.ConvertName(member.ToString());
}
