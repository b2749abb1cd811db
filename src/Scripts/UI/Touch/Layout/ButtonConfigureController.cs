/*
 * Lets a finger drag the nearest touch button over a grid, and shows changes of opacity, size and
 * hand on the buttons at once. OnPointerDown picks the button and its offset, OnDrag moves it and
 * OnPointerUp lets go, with closestButton and difference carrying the drag between them. The
 * sliders and the hand toggle write to the configuration data first and then call back here, where
 * the new values are read from it. SaveChanges stores the places, drops settings equal to their
 * defaults and writes the preferences out.
 */
using Engine.UI;
using Orvex.Save;

/// <summary>
/// The layout editor: a copy of the touch buttons to drag about. Their places are stored only on saving.
/// </summary>
public sealed class ButtonConfigureController : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    [Authored] private float snapValue = 5f;
    [Authored] private ButtonConfigurationData configurationData = null!;
    [Authored] private UiRect actionButtonGroup = null!;
    [Authored] private UiRect movementButtonGroup = null!;

    private ButtonConfigurationSliderController[] sliderControllers = [];
    private HandPositionToggleController? handPositionToggleController;
    private ConfigurableOnScreenButton[] buttons = [];
    private ConfigurableButtonRoot[] buttonRoots = [];
    private UiRect? closestButton;

    /// <summary>From the finger to the button that it drags.</summary>
    private Vector2 difference;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Without a threshold, even a small movement of the finger moves the button.
        pointer.UsesDragThreshold = false;
        closestButton = FindClosesButton(pointer);
        ResetButtonsColor();
        if (closestButton is null)
            return;

        // Keeping this offset stops the button from jumping to the finger. With the button at X
        // 100 and the finger at 90, the offset is 10, so moving the finger to 120 puts the button
        // at 130.
        difference = (Vector2)closestButton.Transform.Position - WorldPoint(pointer);
        FindConfigurableButton(closestButton)?.ChangeToColor(UIColors.Accent);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (closestButton is null)
            return;

        // The world position is set first, because the snap works on the anchored position that
        // follows from it.
        closestButton.Transform.Position = KeptOnScreen(closestButton, WorldPoint(pointer) + difference);
        SnapAnchoredPosition();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        ResetButtonsColor();
        closestButton = null;
    }

    public void LoadConfiguration()
    {
        // Must come before the places are loaded: switching a toggle on can lead to
        // UpdateButtonGroupPivot, which puts the buttons at their defaults and would wipe out the
        // loaded places.
        ShowSettings(configurationData.GetLeftHanded());
        foreach (var button in buttons)
            button.LoadConfiguration(configurationData.GetLeftHanded());
    }

    public void LoadDefaultConfiguration()
    {
        // Deleted first, so that the sliders read back their defaults in ShowSettings. Stored
        // button places are not touched here; they go in SaveChanges, once the buttons are found
        // at their defaults.
        configurationData.DeleteSavedData();
        ShowSettings(leftHanded: false);
        foreach (var button in buttons)
            button.LoadDefaultConfiguration(isLeftHanded: false);
    }

    public void SaveChanges()
    {
        foreach (var button in buttons)
        {
            // A button at a default needs no entry, since loading falls back on the default when
            // the key is missing.
            if (button.IsOnDefaultPosition())
                button.DeleteConfiguration();
            else
                button.SaveConfiguration();
        }

        configurationData.OptimizeSaveData();
        PlayerPrefsExtended.Save();
    }

    public void UpdateCurrentButtonOpacity()
    {
        // Passing the multiplier makes each button remember it, so later resets after a highlight
        // keep the new opacity.
        foreach (var button in buttons)
            button.ChangeToDefaultColor(configurationData.GetOpacityMultiplier());
    }

    public void UpdateButtonGroupsSize() =>
        actionButtonGroup.Transform.LocalScale = movementButtonGroup.Transform.LocalScale =
            configurationData.GetLocalScale();

    /// <summary>Also puts every button back where that hand has it by default.</summary>
    public void UpdateButtonGroupPivot()
    {
        // Read from the stored setting, so the caller must store the new hand before calling.
        var isLeftHanded = configurationData.GetLeftHanded();
        foreach (var root in buttonRoots)
            root.SetRootPosition(isLeftHanded);
        foreach (var button in buttons)
            button.LoadDefaultConfiguration(isLeftHanded);
    }

    protected override void OnCreate()
    {
        sliderControllers = GetComponentsInChildren<ButtonConfigurationSliderController>();
        handPositionToggleController = GetComponentInChildren<HandPositionToggleController>();
        buttons = GetComponentsInChildren<ConfigurableOnScreenButton>();
        buttonRoots = GetComponentsInChildren<ConfigurableButtonRoot>();
    }

    private void ShowSettings(bool leftHanded)
    {
        Array.ForEach(sliderControllers, static slider => slider.ShowStoredValue());
        handPositionToggleController?.UpdateToggleGroup(leftHanded);
    }

    private Vector2 WorldPoint(PointerEvent pointer) => Canvas.RootOf(this)!.ScreenToWorld(pointer.Position);

    /// <summary>
    /// Where the button's pivot may go near a wanted place. The finger may have taken it from afar, or a mouse may
    /// leave the window, and a button past the edge is out of every finger's reach.
    /// </summary>
    private Vector2 KeptOnScreen(UiRect button, Vector2 pivot)
    {
        // Clamps the centre, then converts back to the pivot. On a screen from 0 to 1000, a button
        // 100 wide with its pivot on the left edge and a wanted pivot of 980 has its centre at
        // 1030; that is held to 950, so the pivot goes to 900.
        var screen = Canvas.RootOf(this)!.UiRect.WorldArea;
        var own = button.WorldArea;
        // Limiting the size to the screen's keeps the two bounds from crossing; a button larger
        // than the screen ends up centred.
        var half = Vector2.Min(own.Size, screen.Size) / 2f;
        Vector2 placed = button.Transform.Position;
        var fromPivot = own.Center - placed;
        var centre = Vector2.Max(Vector2.Min(pivot + fromPivot, screen.Max - half), screen.Min + half);
        return centre - fromPivot;
    }

    private UiRect? FindClosesButton(PointerEvent pointer) =>
        pointer.Nearest(buttons, static button => button.RectTransform)?.RectTransform;

    private ConfigurableOnScreenButton? FindConfigurableButton(UiRect rect) =>
        Array.Find(buttons, button => button.RectTransform == rect);

    private void ResetButtonsColor() => Array.ForEach(buttons, static button => button.ChangeToDefaultColor());

    private void SnapAnchoredPosition() =>
        closestButton?.AnchoredPosition =
            new(Snap(closestButton.AnchoredPosition.X), Snap(closestButton.AnchoredPosition.Y));

    /// <summary>
    /// With a step of 5, 12.4 becomes 10 and 12.5 becomes 15. Halves round away from zero, so -12.5
    /// becomes -15 and both sides of the anchor behave alike. The step must not be zero, or the
    /// result is not a number.
    /// </summary>
    private float Snap(float value) => snapValue * MathF.Round(value / snapValue, MidpointRounding.AwayFromZero);
}
