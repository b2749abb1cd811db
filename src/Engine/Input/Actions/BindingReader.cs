using System.Runtime.CompilerServices;

namespace Engine.Input;

/// <summary>Reads the value of a plain binding, or of a composite with its parts, from a device.</summary>
internal sealed class BindingReader
{
    private const string CompositePath = "2DVector";
    private static readonly string[] PartNames = ["up", "down", "left", "right"];

    private readonly Binding[] _bindings;
    private readonly ControlPath[] _paths;
    private readonly bool _isComposite;
    // Weak, so that gamepads plugged in and pulled out again over a long session are not kept.
    private readonly ConditionalWeakTable<InputDevice, InputControl[]> _controlsByDevice = [];

    public BindingReader(Binding binding, IReadOnlyList<Binding> parts)
    {
        _isComposite = binding.IsComposite;
        if (_isComposite && binding.Path != CompositePath)
            throw new FormatException($"'{binding.Path}' is not a composite; the only one is '{CompositePath}'.");

        _bindings = _isComposite ? [.. PartNames.Select(PartNamed)] : [binding];
        _paths = [.. _bindings.Select(each => new ControlPath(each.Path))];

        Binding PartNamed(string name) => parts.FirstOrDefault(part => part.Name == name)
            ?? throw new FormatException($"The composite '{binding.Name}' has no part '{name}'.");
    }

    public bool IsActiveUnder(Binding? mask)
    {
        foreach (var binding in _bindings)
        {
            if (!binding.IsActiveUnder(mask))
                return false;
        }

        return true;
    }

    /// <summary>The bound controls of a device; for a composite its four parts in order, or none.</summary>
    public InputControl[] ControlsOn(InputDevice device)
    {
        if (!_controlsByDevice.TryGetValue(device, out var controls))
            _controlsByDevice.AddOrUpdate(device, controls = Resolve(device));
        return controls;
    }

    public Vector2 Read(InputControl control)
    {
        if (!_isComposite)
            return control.State;

        var parts = ControlsOn(control.Device);
        return DirectionControl.Combine(IsHeld(parts[0]), IsHeld(parts[1]), IsHeld(parts[2]), IsHeld(parts[3]));
    }

    private static bool IsHeld(InputControl part) => part is ButtonControl { IsHeld: true };

    private InputControl[] Resolve(InputDevice device)
    {
        InputControl[] controls = [.. _paths.SelectMany(path => path.FindOn(device))];
        return _isComposite && controls.Length != PartNames.Length ? [] : controls;
    }
}
