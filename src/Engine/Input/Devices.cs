/*
 * Forwards each call to the input hub of the current game loop and keeps no state of its own, so a
 * result holds only for the loop that is current at that moment.
 */
using Engine.Hosting;

namespace Engine.Input;

/// <summary>The running game's input devices. Most code listens to actions instead.</summary>
public static class Devices
{
    public static event Action<InputDevice, DeviceChange> Changed
    {
        add => Hub.DeviceChanged += value;
        remove => Hub.DeviceChanged -= value;
    }

    public static event Action<PromptStyle> PromptStyleChanged
    {
        add => Hub.PromptStyleChanged += value;
        remove => Hub.PromptStyleChanged -= value;
    }

    /// <summary>
    /// Looked up anew on each use; an event handler is therefore removed only if the same hub is
    /// current as when it was added.
    /// </summary>
    public static InputHub Hub => GameLoop.Current.Input;

    public static IReadOnlyList<InputDevice> Connected => Hub.Connected;

    public static Keyboard Keyboard => Hub.Keyboard;

    public static Touchscreen Touchscreen => Hub.Touchscreen;

    /// <inheritdoc cref="InputHub.CurrentGamepad"/>
    public static Gamepad? CurrentGamepad => Hub.CurrentGamepad;

    /// <inheritdoc cref="InputHub.VirtualGamepad"/>
    public static Gamepad VirtualGamepad => Hub.VirtualGamepad;

    /// <inheritdoc cref="InputHub.PromptStyle"/>
    public static PromptStyle PromptStyle => Hub.PromptStyle;

    /// <summary>
    /// Without a test set on the hub, the answer is false.
    /// </summary>
    public static bool IsPointerOverUI => Hub.PointerOverUITest?.Invoke() ?? false;
}
