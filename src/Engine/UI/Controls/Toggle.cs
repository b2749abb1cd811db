namespace Engine.UI;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Authored] private bool _isOn;
    [Authored] private ToggleGroup? _group;
    [Authored] private Callback<bool> _onChange = new();

    /// <summary>Shown only while the toggle is on.</summary>
    [Authored] private Graphic? _mark;

    /// <summary>Raised on every real change, whether the player or code made it.</summary>
    public event Action<bool> ValueChanged
    {
        add => _onChange.Invoked += value;
        remove => _onChange.Invoked -= value;
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>Unless one is given, the nearest group above the toggle.</summary>
    public ToggleGroup? Group
    {
        get => _group ?? GetComponentInParent<ToggleGroup>(includeInactive: true);
        set
        {
            Group?.Members.Remove(this);
            _group = value;
            if (IsCreated)
                OnCreate();
        }
    }

    public void SetWithoutNotice(bool isOn) => Set(isOn, notifies: false);

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsUsable && (!_isOn || Group is not { AllowsNone: false }))
            IsOn = !_isOn;
    }

    internal void Set(bool isOn, bool notifies)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        ShowMark();
        if (isOn)
            Group?.SwitchOffAllBut(this, notifies);
        if (notifies)
            _onChange.Invoke(isOn);
    }

    protected override void OnCreate()
    {
        Group?.Members.Add(this);
        ShowMark();
    }

    protected override void OnDestroy() => Group?.Members.Remove(this);

    private void ShowMark() => _mark?.Tint = _mark.Tint.WithAlpha(_isOn ? 1f : 0f);
}
