/*
 * Tracks the current kind of input and tells listeners when it changes. OnStart picks the first
 * kind; after that, polling in OnFrame and device changes both go through SwitchTo, which raises
 * the event. Only OnStart and OnFrame record the kind as last used, and a scene load goes back to
 * that one.
 */
using Engine.Input;

/// <summary>Tells whether the player is using touch or a controller right now. It lives for the whole run.</summary>
[Requires(typeof(PermanentObjectMarker))]
[ExecutionOrder(StartUpOrder.Services)]
public sealed class InputDeviceDetector : Behaviour
{
    private bool hasAnyControllerFoundOnAwake;

    // The kind that was last really used, as opposed to merely plugged in.
    private InputDeviceType lastInputDeviceType;

    private readonly ListenerList<Action<InputDeviceType>> _inputDeviceChanged = new();

    /// <summary>Heard by every prompt on screen, which all leave as their room goes.</summary>
    public event Action<InputDeviceType>? InputDeviceChanged
    {
        add => _inputDeviceChanged.Add(value);
        remove => _inputDeviceChanged.Remove(value);
    }

    public InputDeviceType InputDeviceType { get; private set; }

    private static bool IsTouched => Devices.Touchscreen.ActiveTouches.Count > 0;

    /// <summary>
    /// The pattern also fails on null, so having no gamepad counts as not using one.
    /// </summary>
    private static bool IsControllerUsed => Devices.CurrentGamepad is { WasUsedThisFrame: true, IsNative: true };

    protected override void OnCreate() => hasAnyControllerFoundOnAwake = Devices.CurrentGamepad is not null;

    protected override void OnEnable()
    {
        SceneLoader.SceneLoaded += OnSceneLoaded;
        Devices.Changed += OnDeviceChanged;
    }

    /// <summary>
    /// The events are static, so without this a disabled detector would still be called and kept in
    /// memory.
    /// </summary>
    protected override void OnDisable()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        Devices.Changed -= OnDeviceChanged;
    }

    /// <summary>
    /// A controller found at creation wins unless the screen is being touched at this moment.
    /// </summary>
    protected override void OnStart() => InputDeviceType = lastInputDeviceType =
        hasAnyControllerFoundOnAwake && !IsTouched ? InputDeviceType.Controller : InputDeviceType.Touchscreen;

    protected override void OnFrame()
    {
        var isOnTouch = InputDeviceType == InputDeviceType.Touchscreen;
        // Only use of the other kind matters: on touch, a frame without controller input ends
        // here, and on a controller, a frame without a touch does.
        if (isOnTouch ? !IsControllerUsed : !IsTouched)
            return;

        SwitchTo(isOnTouch ? InputDeviceType.Controller : InputDeviceType.Touchscreen);
        lastInputDeviceType = InputDeviceType;
    }

    private static bool IsController(InputDevice device) => device is Gamepad or Joystick;

    /// <summary>
    /// Sets the property without raising the event. A switch made only by plugging in a controller
    /// is dropped here if the player went on using touch.
    /// </summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) => InputDeviceType = lastInputDeviceType;

    private void OnDeviceChanged(InputDevice device, DeviceChange change)
    {
        if (!IsController(device))
            return;

        // Plugging in a controller switches at once, before any button is pressed. Any other
        // change switches to touch only when no controller is left, so losing one of two keeps the
        // controller kind.
        if (change == DeviceChange.Added)
            SwitchTo(InputDeviceType.Controller);
        else if (!Devices.Connected.Any(IsController))
            SwitchTo(InputDeviceType.Touchscreen);
    }

    private void SwitchTo(InputDeviceType deviceType)
    {
        if (deviceType == InputDeviceType)
            return;

        // Set before the listeners run, so one that reads the property sees the new kind.
        InputDeviceType = deviceType;
        foreach (var listener in _inputDeviceChanged.Snapshot())
            listener(deviceType);
    }
}
