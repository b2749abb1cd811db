using Engine.Input;

namespace Engine.UI;

/// <summary>Something on screen that works a button of the virtual gamepad, and lets go of it when disabled.</summary>
public abstract class OnScreenControl : Component
{
    // Only the gamepad's layout matters to the check, and every loaded control would otherwise build a hub of its own.
    private static Gamepad? _layoutToCheckAgainst;

    [Authored] private string _controlPath = null!;

    private ButtonControl? _control;
    private float _value;

    /// <summary>The button that is worked, such as <c>&lt;Gamepad&gt;/buttonSouth</c>.</summary>
    public string ControlPath
    {
        get => _controlPath;
        set => (_controlPath, _control) = (value, null);
    }

    protected void Send(float value)
    {
        if (value == _value)
            return;

        _value = value;
        (_control ??= FindControl(Devices.VirtualGamepad)).Send(value);
    }

    protected override void OnValidate() => FindControl(_layoutToCheckAgainst ??= new InputHub().VirtualGamepad);

    protected override void OnDisable() => Send(0f);

    private ButtonControl FindControl(Gamepad gamepad) =>
        new ControlPath(_controlPath).FindOn(gamepad) is [ButtonControl button]
            ? button
            : throw new FormatException($"'{_controlPath}' is not a button of a gamepad.");
}
