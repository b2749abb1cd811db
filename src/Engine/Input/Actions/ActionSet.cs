namespace Engine.Input;

/// <summary>One copy of an action asset: maps and control schemes. Each copy is enabled on its own.</summary>
public sealed class ActionSet : IDisposable
{
    private ActionSet(ActionDocument source)
    {
        Name = source.Name;
        Schemes = source.ControlSchemes;
        Maps = [.. source.Maps.Select(map => new ActionMap(this, map))];
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> Schemes { get; }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    public IEnumerable<Binding> Bindings => Maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only bindings that match it act. Those of no scheme match any group.</summary>
    public Binding? BindingMask { get; set; }

    /// <summary>When set, only these devices are listened to.</summary>
    public IReadOnlyList<InputDevice>? Devices { get; set; }

    internal InputHub Hub { get; } = Input.Devices.Hub;

    /// <exception cref="KeyNotFoundException">There is no such map.</exception>
    public ActionMap this[string name] => Maps.FirstOrDefault(map => map.Name == name)
        ?? throw new KeyNotFoundException($"'{Name}' has no action map '{name}'.");

    public static ActionSet FromJson(Stream json) => new(ActionDocument.Parse(json));

    public bool Contains(InputAction action) => action.Map.Set == this;

    /// <summary>Finds an action by its id, its name or <c>Map/Name</c>.</summary>
    public InputAction? FindAction(string nameOrId) => Actions.FirstOrDefault(action =>
        action.Name == nameOrId || action.Id == nameOrId || $"{action.Map.Name}/{action.Name}" == nameOrId);

    /// <returns>The index of the first match among the bindings of its action, or -1.</returns>
    public int FindBinding(Binding mask, out InputAction? action)
    {
        action = Actions.FirstOrDefault(each => each.Bindings.Any(binding => binding.Matches(mask)));
        return action?.Bindings.Index().First(entry => entry.Item.Matches(mask)).Index ?? -1;
    }

    /// <returns>The index in <see cref="Schemes"/>, or -1.</returns>
    public int FindSchemeIndex(string name) => Schemes.ToList().FindIndex(scheme => scheme.Name == name);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();
}
