/*
 * Wraps each child object in an OnScreenControllerButton and offers subclasses two helpers, one to
 * press the nearest button and one to release the group. Subclasses decide which pointer events
 * call them, and whether a press lets go of the other buttons. The stored layout is applied on
 * creation and again on a ControlButtonsConfigured notice, so edits show without rebuilding the
 * group.
 */
using Engine.UI;

/// <summary>
/// A group of touch buttons. It takes presses over its whole area and gives each to the nearest button.
/// </summary>
public abstract class OnScreenButtonController : Behaviour
{
    [Authored] private ButtonConfigurationData? buttonConfigurationData;

    private OnScreenControllerButton[] buttons = [];
    private ConfigurableButtonRoot? configurableButtonRoot;

    protected override void OnCreate()
    {
        configurableButtonRoot = GetComponent<ConfigurableButtonRoot>();
        // Direct children are taken once; a child added later is not part of the group.
        buttons = [.. Transform.Children.ToArray().Select(child => new OnScreenControllerButton(child.SceneObject))];
        ApplyStoredLayout();
    }

    protected override void OnEnable() => this.Listen<ControlButtonsConfigured>(OnControlButtonsConfigured);

    protected void SetClosestButtonDown(PointerEvent pointer, bool forceDeactivateOtherButton)
    {
        // If no button is found this is null, no button matches, and they all take the release
        // branch.
        var closest = GetClosestButtonObject(pointer);
        foreach (var button in buttons)
        {
            if (button.ButtonObject == closest)
                button.SetButtonDown(pointer);
            else
                button.SetButtonUp(pointer, forceDeactivateOtherButton);
        }
    }

    protected void SetAllButtonUp(PointerEvent pointer)
    {
        foreach (var button in buttons)
            button.SetButtonUp(pointer, forceDeactivateButton: true);
    }

    private SceneObject? GetClosestButtonObject(PointerEvent pointer) =>
        pointer.Nearest(buttons, static button => button.ButtonRect)?.ButtonObject;

    private void OnControlButtonsConfigured(ControlButtonsConfigured notice) => ApplyStoredLayout();

    private void ApplyStoredLayout()
    {
        // Without configuration data the buttons keep their authored place, look and size.
        if (buttonConfigurationData is not { } layout)
            return;

        foreach (var button in buttons)
        {
            button.ConfigurableOnScreenButton?.LoadConfiguration(layout.GetLeftHanded());
            button.ConfigurableOnScreenButton?.ChangeToDefaultColor(layout.GetOpacityMultiplier());
        }

        // Scaling the group rather than each button scales the gaps between them as well.
        Transform.LocalScale = layout.GetLocalScale();
        configurableButtonRoot?.SetRootPosition(layout.GetLeftHanded());
    }
}
