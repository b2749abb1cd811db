namespace Engine.Input;

/// <summary>
/// Something that the player can do, whatever the device. The control changed last wins; one that comes to rest hands
/// the action over to whatever else still holds it, so it stays held while any of its controls, on any device, is.
/// </summary>
public sealed class InputAction
{
    private readonly BindingReader[] _readers;
    private readonly bool _reportsInitialState;
    private PressState _press;

    internal InputAction(ActionMap map, ActionDocument.Action source, Binding[] bindings)
    {
        Map = map;
        Name = source.Name;
        Id = source.Id;
        Type = source.Type;
        ExpectedControlType = source.ExpectedControlType;
        Interaction = source.Interactions;
        Bindings = bindings;
        _reportsInitialState = source.InitialStateCheck;
        _readers =
        [
            .. from entry in bindings.Index()
               where !entry.Item.IsPartOfComposite
               let parts = bindings.Skip(entry.Index + 1).TakeWhile(next => next.IsPartOfComposite)
               select new BindingReader(entry.Item, [.. parts]),
        ];
    }

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Cancelled;

    public ActionMap Map { get; }

    public string Name { get; }

    public string Id { get; }

    public ActionType Type { get; }

    public string ExpectedControlType { get; }

    public Interaction Interaction { get; }

    public IReadOnlyList<Binding> Bindings { get; }

    /// <summary>The value of a stick or a position.</summary>
    public Vector2 Vector { get; private set; }

    /// <summary>The value of a button or a trigger.</summary>
    public float Value => Vector.X;

    public bool IsHeld => _press.IsHeld;

    /// <summary>True for the whole frame of a press, also when the release came in the same frame.</summary>
    public bool WasPressed => _press.WasPressedIn(Frame);

    public bool WasReleased => _press.WasReleasedIn(Frame);

    private long Frame => Map.Set.Hub.Frame;

    /// <summary>Reports the controls that are held already, which enabling a map does not do by itself.</summary>
    public void ReportHeldControls()
    {
        foreach (var device in Map.Set.Devices ?? [.. Map.Set.Hub.Connected, Map.Set.Hub.VirtualGamepad])
            ReportBindings(device, onlyChanged: false);
    }

    internal void Reset() => (Vector, _press) = (default, default);

    /// <summary>Reports the bindings that the latest event of the device changed.</summary>
    internal void ReportChanges(InputDevice device) => ReportBindings(device, onlyChanged: true);

    internal void ReportInitialState(InputDevice device)
    {
        if (_reportsInitialState)
            ReportBindings(device, onlyChanged: false);
    }

    private void ReportBindings(InputDevice device, bool onlyChanged)
    {
        foreach (var reader in _readers)
        {
            foreach (var control in reader.ControlsOn(device))
            {
                var isDue = onlyChanged ? control.ChangedBy == device.Hub.EventSerial : control.State != Vector2.Zero;
                if (!isDue || !Map.Enabled || !reader.IsActiveUnder(Map.Set.BindingMask))
                    continue;

                var (value, source) = (reader.Read(control), control);
                if (onlyChanged && IsLetGo(control, value) && FindHeld() is { Control: { } held } holder)
                    (value, source) = (holder.Value, held);

                // A control that joins in, or lets go while another holds on, changes nothing.
                if (!onlyChanged || !IsHeld || value != Vector)
                    Report(value, source);
                break;
            }
        }
    }

    private static bool IsLetGo(InputControl control, Vector2 value) =>
        control.SpringsBack && value.Length < PressState.Threshold;

    /// <summary>Of the bound controls that are held, on every device listened to, the one changed last.</summary>
    private Holder FindHeld()
    {
        // Indexed, since these lists are seen through interfaces, whose enumerators would be made anew each time.
        var holder = default(Holder);
        var devices = Map.Set.Devices ?? Map.Set.Hub.Connected;
        for (var i = 0; i < devices.Count; i++)
            FindHeldOn(devices[i], ref holder);
        if (Map.Set.Devices is null)
            FindHeldOn(Map.Set.Hub.VirtualGamepad, ref holder);
        return holder;
    }

    private void FindHeldOn(InputDevice device, ref Holder holder)
    {
        foreach (var reader in _readers)
        {
            if (!reader.IsActiveUnder(Map.Set.BindingMask))
                continue;

            foreach (var control in reader.ControlsOn(device))
            {
                if (control.ChangedBy <= holder.ChangedBy)
                    continue;

                var value = reader.Read(control);
                if (control.SpringsBack && value.Length >= PressState.Threshold)
                    holder = new Holder(control, value, control.ChangedBy);
            }
        }
    }

    private void Report(Vector2 value, InputControl control)
    {
        Vector = value;
        var isPressOrRelease = _press.Update(value.Length, Frame);
        if (Type == ActionType.PassThrough && Interaction == Interaction.None)
        {
            Raise(Performed, ActionPhase.Performed, control);
        }
        else if (isPressOrRelease && IsHeld)
        {
            Raise(Started, ActionPhase.Started, control);
            Raise(Performed, ActionPhase.Performed, control);
        }
        else if (isPressOrRelease)
        {
            Raise(Cancelled, ActionPhase.Cancelled, control);
        }
    }

    private void Raise(Action<ActionContext>? listeners, ActionPhase phase, InputControl control) =>
        Notice.Raise(listeners, new ActionContext(this, phase, Vector, control));

    private readonly record struct Holder(InputControl? Control, Vector2 Value, long ChangedBy);
}
