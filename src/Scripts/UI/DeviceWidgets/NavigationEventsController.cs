using Engine.UI;

/// <summary>Lets the stick and the d-pad move the selection only while a controller is in use.</summary>
public sealed class NavigationEventsController : Behaviour
{
    protected override void OnEnable() => this.ListenToDevice(OnInputDeviceChanged);

    protected override void OnStart() => ChangeNavigationEventSendingState();

    private static void OnInputDeviceChanged(InputDeviceType type) => ChangeNavigationEventSendingState();

    private static void ChangeNavigationEventSendingState() =>
        Selection.FollowsInput =
            ServiceLocator.GetService<InputDeviceDetector>().InputDeviceType == InputDeviceType.Controller;
}
