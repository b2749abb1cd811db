/*
 * Builds a map's actions from its parsed document and, while enabled, passes them the hub's
 * control changes. Enabling subscribes to the hub and lets the actions report their initial state;
 * disabling unsubscribes and resets them.
 */
namespace Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly InputAction[] _actions;

    internal ActionMap(ActionSet set, ActionDocument.Map source)
    {
        Set = set;
        Name = source.Name;
        Id = source.Id;
        Bindings = source.Bindings;

        // A lookup gives an empty sequence for a missing key, so an action without bindings is
        // valid, whereas a binding without an action throws below.
        var bindings = source.Bindings.ToLookup(binding => binding.Action);
        _actions = [.. source.Actions.Select(action => new InputAction(this, action, [.. bindings[action.Name]]))];
        if (bindings.FirstOrDefault(group => _actions.All(action => action.Name != group.Key)) is { } stray)
            throw new FormatException($"The map '{Name}' binds '{stray.Key}', which is not one of its actions.");
    }

    public ActionSet Set { get; }

    public string Name { get; }

    public string Id { get; }

    public IReadOnlyList<InputAction> Actions => _actions;

    public IReadOnlyList<Binding> Bindings { get; }

    public bool Enabled { get; private set; }

    /// <exception cref="KeyNotFoundException">The map has no such action.</exception>
    public InputAction this[string name] => Array.Find(_actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");

    public void Enable()
    {
        if (Enabled)
            return;

        // Set before the reports below, so a listener that calls Enable again returns at once
        // instead of subscribing twice.
        Enabled = true;
        Set.Hub.ControlsChanged += OnControlsChanged;
        // A null device list stands for every connected device.
        foreach (var device in Set.Devices ?? Set.Hub.Connected)
        {
            foreach (var action in _actions)
                action.ReportInitialState(device);
        }
    }

    /// <summary>Puts every action at rest without reporting it.</summary>
    public void Disable()
    {
        Enabled = false;
        Set.Hub.ControlsChanged -= OnControlsChanged;
        foreach (var action in _actions)
            action.Reset();
    }

    private void OnControlsChanged(InputDevice device)
    {
        // Without a device list the comparison is null == false, which is false, so the change
        // goes through.
        if (Set.Devices?.Contains(device) == false)
            return;

        foreach (var action in _actions)
            action.ReportChanges(device);
    }
}
