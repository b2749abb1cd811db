/*
 * Sends UI input to the super state that is current at the moment of the press, while Menu and
 * Back are judged here first because they may open or close the menu. ListenToInput sets up the
 * hooks when the controller is enabled, and OnDisable undoes those on Devices. If a gamepad or
 * joystick is removed in free play, the menu opens at once or through the waiting routine held in
 * menuOnceSafe.
 */
using Engine.Input;

public sealed partial class IngameUIStateController
{
    private PlayerControls playerControls = null!;

    private UISuperState? Current => GetCurrentSuperState();

    /// <summary>Whether Back is the current page's to answer.</summary>
    public bool IsBackButtonMessageReceivable() =>
        menuState.IsStateActive()
            ? !menuState.IsCurrentStateClosable()
            : gameplayState.IsStateActive() && gameplayState.IsCurrentStateReceiveBackButtonInput();

    protected override void OnDisable()
    {
        Devices.Changed -= OnDeviceChanged;
        playerControls.UI.Disable();
        // The hub holds a single delegate, so it is cleared only while it still points at this
        // controller; one set since by another object is left in place.
        if (Devices.Hub.IsInFreePlay?.Target == this)
            Devices.Hub.IsInFreePlay = null;
    }

    /// <summary>
    /// Needs playerControls, which OnCreate makes, so it cannot run before that.
    /// </summary>
    private void ListenToInput()
    {
        var ui = playerControls.UI;
        ui.Enable();
        this.ListenToButton(ui.Menu, OnMenuButtonPressed);
        this.ListenToButton(ui.Back, OnBackButtonPressed);
        // Current is read inside the lambdas, so each press reaches the state active then, and is
        // dropped when there is none.
        this.ListenToButton(ui.XButton, () => Current?.OnXButtonPressed(), () => Current?.OnXButtonReleased());
        this.ListenToButton(ui.YButton, () => Current?.OnYButtonPressed(), () => Current?.OnYButtonReleased());
        this.ListenToButton(ui.RB, () => Current?.OnRBPressed());
        this.ListenToButton(ui.LB, () => Current?.OnLBPressed());
        this.ListenToButton(ui.DpadLeft, () => Current?.OnDpadLeftPressed());
        this.ListenToButton(ui.DpadRight, () => Current?.OnDpadRightPressed());
        this.ListenToButton(ui.DpadUp, () => Current?.OnDpadUpPressed());
        this.ListenToButton(ui.DpadDown, () => Current?.OnDpadDownPressed());
        this.ListenToAction(ui.LeftJoystick, stick => Current?.OnLeftJoystickPerformed(stick.Vector));
        this.ListenToAction(ui.RightJoystick, stick => Current?.OnRightJoystickPerformed(stick.Vector));
        this.ListenToAction(ui.LeftTrigger, trigger => Current?.OnLeftTriggerPressed(trigger.Value));
        this.ListenToAction(ui.RightTrigger, trigger => Current?.OnRightTriggerPressed(trigger.Value));
        Devices.Hub.IsInFreePlay = IsInFreePlay;
        Devices.Changed += OnDeviceChanged;
    }

    // A controller that goes dead in the middle of a fight would leave the lamplighter standing in harm's way; play
    // waits for the player, as it does when the window loses focus.
    private void OnDeviceChanged(InputDevice device, DeviceChange change)
    {
        if (change != DeviceChange.Removed || device is not (Gamepad or Joystick) || !IsInFreePlay())
            return;

        // When the menu may not open yet, a routine tries again each frame. The ??= below keeps a
        // second removal from starting another routine beside one already waiting.
        if (IsSafeToOpenMenu())
            OpenMenu();
        else
            menuOnceSafe ??= StartRoutine(OpenMenuOnceSafe());
    }

    private bool IsInFreePlay() => gameplayState.IsStateActive() && gameplayState.IsMenuOpenable();

    private void OnMenuButtonPressed()
    {
        if (!IsSafeToOpenMenu())
            return;

        if (gameplayState.IsStateActive())
            OpenMenu();
        else
            CloseMenu();
    }

    private void OnBackButtonPressed()
    {
        // With the menu up, a page that cannot be closed gets Back itself, and otherwise the menu
        // closes. In play, Back does nothing unless the current page takes it.
        if (IsBackButtonMessageReceivable())
            Current?.OnBackButtonPressed();
        else if (menuState.IsStateActive())
            CloseMenu();
    }
}
