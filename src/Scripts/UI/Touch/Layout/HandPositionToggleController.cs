/*
 * Keeps two toggles, their label colours and the stored hand in step. Switching a toggle on stores
 * its hand and has the parent ButtonConfigureController move the button groups and reset the
 * buttons, while switching one off only dims its label. UpdateToggleGroup sets the toggles from
 * code, and a change it causes runs through the same handlers as a tap.
 */
using Engine.UI;

/// <summary>The layout editor's choice of hand.</summary>
public sealed class HandPositionToggleController : Behaviour
{
    [Authored] private ButtonConfigurationData buttonConfigurationData = null!;
    [Authored] private Toggle leftHandToggle = null!;
    [Authored] private Toggle rightHandToggle = null!;
    [Authored] private Label leftText = null!;
    [Authored] private Label rightText = null!;

    private ButtonConfigureController? buttonConfigureController;

    public void UpdateToggleGroup(bool leftHanded)
    {
        // Coloured here too, since a toggle that is already on has no change to report.
        SetTextColor(leftHanded ? leftText : rightText, isOn: true);
        (leftHanded ? leftHandToggle : rightHandToggle).IsOn = true;
    }

    protected override void OnValidate()
    {
        // OnStart switches the right toggle on. Were it off until then, that change would reach
        // OnToggled and store the right hand over a saved left one.
        if (!rightHandToggle.IsOn)
            throw new InvalidOperationException("rightHandToggle must start on, or a left-handed layout is lost");
    }

    protected override void OnCreate()
    {
        buttonConfigureController = GetComponentInParent<ButtonConfigureController>();
        SetTextColor(leftText, isOn: false);
        SetTextColor(rightText, isOn: false);
    }

    protected override void OnEnable()
    {
        leftHandToggle.ValueChanged += OnLeftToggleClicked;
        rightHandToggle.ValueChanged += OnRightToggleClicked;
    }

    protected override void OnDisable()
    {
        leftHandToggle.ValueChanged -= OnLeftToggleClicked;
        rightHandToggle.ValueChanged -= OnRightToggleClicked;
    }

    protected override void OnStart() => UpdateToggleGroup(leftHanded: false);

    private static void SetTextColor(Label label, bool isOn) =>
        label.Color = isOn ? UIColors.Default : UIColors.InactiveTransparent;

    private void OnLeftToggleClicked(bool isOn) => OnToggled(leftText, isOn, isLeftHand: true);

    private void OnRightToggleClicked(bool isOn) => OnToggled(rightText, isOn, isLeftHand: false);

    private void OnToggled(Label label, bool isOn, bool isLeftHand)
    {
        SetTextColor(label, isOn);
        // A switch of hands can report both toggles; only the one turned on may store its hand.
        if (!isOn)
            return;

        // Stored before the call below, which reads the hand back.
        buttonConfigurationData.SetLeftHanded(isLeftHand);
        buttonConfigureController?.UpdateButtonGroupPivot();
    }
}
