/// <summary>One tab of a shop with many goods: which of them is chosen, and the controls that follow the choice.</summary>
public sealed class ShopTab(ShopContentPanel panel, HoldButtonHint? hint)
{
    private readonly ButtonInteractableController? _button = panel.GetComponentInChildren<ButtonInteractableController>();

    public ShopContentPanel Panel => panel;

    public HoldButtonHint? Hint => hint;

    public ShopSlotButton? Slot { get; private set; }

    public void Choose(ShopSlotButton? slot)
    {
        StopHold();
        Slot?.Deselect();
        Slot = slot;
        Slot?.Select();
        UpdateButton();
    }

    public void StopHold()
    {
        Slot?.HoldingButton.Terminate();
        hint?.HideHint();
    }

    public void UpdateButton() => _button?.SetButtonInteractive(Slot is { IsOnOffer: true });
}
